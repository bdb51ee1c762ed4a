/*
 * Runs a Notifier on a fake clock and collects what it shows in a list, so that days of waiting
 * pass at once.
 */
using Microsoft.Extensions.Time.Testing;
using StackFusion.Desktop.Machine;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Tests;

/// <summary>Reminders while the game runs.</summary>
public sealed class NotifierTests
{
    [Fact]
    public void A_reminder_shows_once_when_due_unless_it_was_cancelled()
    {
        var (time, shown) = (new FakeTimeProvider(), new List<string>());
        var notifier = new Notifier(time, shown.Add);
        notifier.Schedule(new Reminder(TimeSpan.FromHours(1), "soon", "", ""));
        notifier.Schedule(new Reminder(TimeSpan.FromHours(24), "tomorrow", "", ""));

        // 23 hours lie past the first reminder and short of the second, so the cancellation meets
        // one still pending.
        time.Advance(TimeSpan.FromHours(23));
        notifier.CancelAll();
        time.Advance(TimeSpan.FromDays(7));

        Assert.Equal(["soon"], shown);
    }
}
