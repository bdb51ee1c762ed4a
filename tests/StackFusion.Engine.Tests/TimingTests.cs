/*
 * Tests routines, delayed invocations, the clock and tweens in frames of a tenth of a second of
 * fake time. Whatever completes adds a note to Trace, which shows what ran and in which order.
 */
using StackFusion.Engine.Animation;
using StackFusion.Engine.Timing;
using StackFusion.Engine.Widgets;

namespace StackFusion.Engine.Tests;

public sealed class TimingTests : BareStage
{
    [Fact]
    public void Stopped_time_holds_game_waits_but_not_real_ones()
    {
        var owner = NewComponent();
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.3), "game"));
        // The outer routine goes on when the inner one has ended, hence "inner" before "real".
        owner.StartRoutine(NoteAfter(Wait.For(NoteAfter(Wait.RealSeconds(0.3), "inner")), "real"));

        Stage.Clock.TimeScale = 0;
        Frames(5);
        Assert.Equal(["inner", "real"], Trace);

        // Game time starts to count here: two frames make 0.2 seconds, and the third completes the
        // 0.3.
        Stage.Clock.TimeScale = 1;
        Frames(2);
        Assert.DoesNotContain("game", Trace);
        Frames();
        Assert.Contains("game", Trace);
    }

    [Fact]
    public void Deactivation_ends_a_routine_and_only_destruction_an_invocation()
    {
        var owner = NewComponent();
        owner.StartRoutine(NoteAfter(Wait.Frame, "routine"));
        owner.Invoke(() => Trace.Add("soon"), 0.1);
        owner.Invoke(() => Trace.Add("late"), 1);

        // Showing the node again does not revive the routine, while the invocation due after 0.1
        // seconds still runs.
        owner.Node.Hide();
        owner.Node.Show();
        Frames(2);
        owner.Node.Destroy();
        Frames(20);

        Assert.Equal(["soon"], Trace);
    }

    [Fact]
    public void A_stall_passes_in_real_time_and_hardly_in_game_time()
    {
        var before = Stage.Clock.Time;

        // The hour reaches the clock in a single frame, and game time takes no more than
        // LongestStep of it.
        Time.Advance(TimeSpan.FromHours(1));
        Frames();

        Assert.InRange(Stage.Clock.RealTime, 3600, 3601);
        Assert.Equal(Clock.LongestStep, Stage.Clock.Time - before, 3);
    }

    [Fact]
    public void Killing_the_tweens_of_a_subtree_leaves_them_unfinished_and_the_others_running()
    {
        var (group, other) = (Scene.Add(new Widget()), Scene.Add(new Widget()));
        var child = group.Add(new Widget());
        child.FadeTo(0, 1).Eased(Ease.Linear).Then(() => Trace.Add("child"));
        other.FadeTo(0, 1).Then(() => Trace.Add("other"));

        // Four tenths of a linear one-second fade bring alpha from 1 to 0.6, where the kill leaves
        // it.
        Frames(4);
        group.KillTweens();
        Frames(10);

        Assert.Equal(0.6, child.Alpha, 3);
        Assert.Equal(0, other.Alpha);
        Assert.Equal(["other"], Trace);
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        Trace.Add(note);
    }
}
