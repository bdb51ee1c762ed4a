namespace StackFusion.Game.Events.Challenges.Countdown;

/// <summary>How a countdown is written.</summary>
public enum TimerMode
{
    /// <summary>Always to the second.</summary>
    Dynamic,

    /// <summary>In days and hours, until the last hour.</summary>
    Static,
}

/// <summary>A text that shows the time left of the challenge.</summary>
public sealed class ChallengeTimer(Timer _timer, Label _timerText, TimerMode _timerMode) : Component
{
    public static Row Build(Timer timer, TimerMode mode, Label text) =>
        Ui.Row(Space.Tight, Ui.Glyph("Clock", text.Font.Size + 2, Palette.SoftInk), text)
            .With(new ChallengeTimer(timer, text, mode));

    public static string Describe(TimeSpan left, TimerMode mode) => (mode, left) switch
    {
        (TimerMode.Dynamic, { Days: < 1 }) => $"<color=\"yellow\">{Digits(left)}</color>",
        (TimerMode.Dynamic, _) => $"{left.Days}{Loc.Get("Days")} <color=\"yellow\">{Digits(left)}</color>",
        (_, { Days: < 1, Hours: < 1 }) => Digits(left),
        _ => $"{left.Days}{Loc.Get("Days")} {left.Hours}{Loc.Get("Hours")}",
    };

    protected override void OnEnable()
    {
        Listen(_timer.DurationChanged, ChangeDuration);
        ChangeDuration(_timer.Duration);
    }

    private static string Digits(TimeSpan left) => left.ToString(@"hh\:mm\:ss");

    private void ChangeDuration(TimeSpan duration) => _timerText.Text = Describe(duration, _timerMode);
}
