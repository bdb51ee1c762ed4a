/*
 * Checks how a running challenge is displayed and kept up to date: the rows of its window, the
 * progress bar, the countdown and the change to the next day's challenge. Each test launches its
 * own game, sets points on the backend or moves the clock, and reads the widgets after their
 * animations have had time to run. Several tests delay or fail a backend call in between, so that
 * stale answers and stopped countdowns are covered too. The last one calls the timer's formatter
 * directly.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Events.Challenges.Cells;
using StackFusion.Game.Events.Challenges.Countdown;
using StackFusion.Game.Events.Challenges.Progress;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Events;

// The targets are 2, 5, 10, 16, 24 and 35 points.
public sealed class ChallengeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    private TaskProgressBar Bar => _game.All<TaskProgressBar>().Single();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 4 points the first row is full and the second stands at 4/5 = 0.8. At exactly 2 the
    /// second row is still empty, not at 2/5.
    /// </summary>
    [Theory]
    [InlineData(2, false, new[] { 1f, 0, 0 }, 1, 0)]
    [InlineData(4, true, new[] { 1, 0.8f, 0 }, 1, 1)]
    [InlineData(35, false, new[] { 1f, 1, 1 }, 6, 0)]
    public void The_window_fills_the_rows_up_to_the_points_and_marks_what_is_earned(
        int points, bool vip, float[] firstFills, int freeMarks, int vipMarks)
    {
        _game.SetChallengePoints(points);
        _game.Click("Challenge_Rail");
        if (vip)
        {
            // Granted while the window is open, so the VIP marks and the offer must follow without
            // reopening it.
            _game.Grant(ItemIds.Vip);
        }

        _game.Wait(5);

        var rows = _game.All<TaskCell>().ToList();
        Assert.Equal(firstFills, rows.Take(3).Select(row => row.ExperienceCell.Slider.Value));
        Assert.Equal(freeMarks, rows.Count(row => row.FreeRewardCell.CompleteImage.ActiveSelf));
        Assert.Equal(vipMarks, rows.Count(row => row.VIPRewardCell.CompleteImage.ActiveSelf));
        Assert.Equal(!vip, _game.CanClick("Challenge_GetVip"));
        Assert.True(_game.Sees($"{points}/35"));
    }

    [Fact]
    public void Only_the_first_showing_explains_the_rules_unasked()
    {
        var rule = $"Make a {_game.Hub.PlayerChallenge?.Type} cube";
        _game.Click("ChallengeBar");
        Assert.True(_game.Sees(rule));
        _game.Press(Key.Escape);

        // The rules were shown on the first opening, so this second one goes straight to the six
        // rows.
        _game.Click("Challenge_Rail");

        Assert.Equal(6, _game.All<TaskCell>().Count());
        Assert.False(_game.Sees(rule));
        _game.Click("Info");
        Assert.True(_game.Sees(rule));
    }

    [Fact]
    public void The_bar_runs_full_before_it_turns_to_the_next_target()
    {
        _game.SetChallengePoints(4);
        // The text still measures the 4 points against the passed target of 2, and turns to 5 only
        // when the bar has filled.
        Assert.Equal("4/2", Bar.ProgressBarText.Text);
        _game.Wait(3);
        Assert.Equal(("4/5", 0.8f), (Bar.ProgressBarText.Text, Bar.MainSlider.Value));

        _game.SetChallengePoints(35);
        _game.Wait(3);

        Assert.True(_game.SeesKey("CompleteChallengePhrase"));
        // With the last target reached no challenge counts as live, although the day has not
        // ended.
        Assert.Null(_game.Hub.LiveChallenge);
    }

    [Fact]
    public void An_overtaken_answer_does_not_bring_old_points_back()
    {
        // The request goes out at once and reads 0 points, but its answer takes two seconds and
        // arrives after the newer one.
        var legs = new Queue<double>([0, 2]);
        _game.Network.Latency = call => call.Name == "GetPlayerChallenge" && legs.TryDequeue(out var time) ? time : 0;
        _game.Hub.GetPlayerChallenge();
        _game.Frame();

        _game.SetChallengePoints(1);

        Assert.Equal(1, _game.Hub.LiveChallenge?.ChallengePoint);
    }

    [Fact]
    public void A_challenge_that_ends_short_of_its_first_target_quietly_gives_way_to_the_next()
    {
        _game.SetChallengePoints(1);
        _game.Skip(TimeSpan.FromHours(23.5));
        // Half an hour of the day is left; the cut-off text accepts any second from 50 to 59.
        Assert.True(_game.Sees("00:29:5"));

        _game.EndDay();

        Assert.Equal(0, _game.Hub.LiveChallenge?.ChallengePoint);
        // The new challenge lasts a day, which reads "1d 0h" when untouched and "0d 23h" a moment
        // later.
        Assert.True(_game.Sees("0d 23h") || _game.Sees("1d 0h"));
        Assert.True(_game.CanShoot);
    }

    [Fact]
    public void A_challenge_that_could_not_start_is_offered_on_its_screen()
    {
        _game.Wait(5);
        _game.Network.Fail("StartChallenge");
        _game.EndDay();
        // The start is pressed once while it still fails, and the button must remain for the
        // second try.
        _game.Click("Challenge_Rail", "Challenge_Start");
        _game.Network.Restore("StartChallenge");

        _game.Click("Challenge_Start");

        Assert.False(_game.CanClick("Challenge_Start"));
        Assert.True(_game.Sees("0/35"));
    }

    [Fact]
    public void Opening_the_screen_takes_up_a_countdown_that_a_failed_call_has_stopped()
    {
        // 2 points reach the first target, so the accept window is due, but the failed duration
        // call keeps it from appearing by itself.
        _game.SetChallengePoints(2);
        _game.Network.Fail("GetChallengeDuration");
        _game.EndDay();
        _game.Network.Restore("GetChallengeDuration");

        _game.Click("Challenge_Rail");

        Assert.Equal(ChallengeSteps.AcceptWindow, _game.TopWindow);
    }

    [Fact]
    public void The_time_left_is_written_by_its_mode()
    {
        (string Left, TimerMode Mode, string Text)[] cases =
        [
            ("2.03:04:05", TimerMode.Dynamic, "2d <color=\"yellow\">03:04:05</color>"),
            ("03:04:05", TimerMode.Dynamic, "<color=\"yellow\">03:04:05</color>"),
            ("2.00:30:00", TimerMode.Static, "2d 0h"),
            ("05:00:00", TimerMode.Static, "0d 5h"),
            ("00:30:00", TimerMode.Static, "00:30:00"),
        ];

        // Dynamic writes the clock and puts days in front only if there are any. Static writes
        // days and hours and drops the minutes, so 2 days and 30 minutes become "2d 0h", but it
        // turns to the clock for the last half hour.
        Assert.All(cases, row => Assert.Equal(row.Text, ChallengeTimer.Describe(TimeSpan.Parse(row.Left), row.Mode)));
    }
}
