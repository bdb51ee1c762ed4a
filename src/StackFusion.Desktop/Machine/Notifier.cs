using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Machine;

/// <summary>Shows reminders when they fall due, for as long as the game runs.</summary>
public sealed class Notifier(TimeProvider _time, Action<string> _show) : INotifier
{
    private readonly List<ITimer> _pending = [];

    public void Schedule(Reminder reminder) =>
        _pending.Add(_time.CreateTimer(_ => _show(reminder.Title), null, reminder.Delay, Timeout.InfiniteTimeSpan));

    public void CancelAll()
    {
        _pending.ForEach(timer => timer.Dispose());
        _pending.Clear();
    }
}
