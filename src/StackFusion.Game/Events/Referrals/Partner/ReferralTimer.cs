namespace StackFusion.Game.Events.Referrals.Partner;

/// <summary>The cooldown of the partner-code entry. It runs on while the screen is closed.</summary>
public sealed class ReferralTimer(float _durationInMinutes) : Component
{
    public void InitializeTimer(Action<bool> interactableChanged, Action<TimeSpan> timerChanged) =>
        StartRoutine(TimerProcessing(Clock.UtcNow.AddMinutes(_durationInMinutes), interactableChanged, timerChanged));

    private static IEnumerator<Wait> TimerProcessing(
        DateTimeOffset endTime, Action<bool> interactableChanged, Action<TimeSpan> timerChanged)
    {
        while (Clock.UtcNow < endTime)
        {
            timerChanged(endTime - Clock.UtcNow);
            yield return Wait.Frame;
        }

        interactableChanged(true);
    }
}

/// <summary>Shows what is left of the cooldown.</summary>
public sealed class TimerText(Label _text) : Component
{
    private long _shownSeconds = -1;

    public void Show(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _text.Text = $@"{left:hh\:mm\:ss}";
        }
    }
}
