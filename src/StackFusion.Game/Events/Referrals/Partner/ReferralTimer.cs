/*
 * Runs a cooldown against a fixed end time and shows what is left. InitializeTimer stores the two
 * callbacks and starts a routine that reports the time left each frame, then reports true once and
 * lets both callbacks go.
 */
namespace StackFusion.Game.Events.Referrals.Partner;

/// <summary>The cooldown of the partner-code entry. It runs on while the screen is closed.</summary>
public sealed class ReferralTimer(float _durationInMinutes) : Component
{
    private DateTimeOffset _endTime;
    private Action<bool>? _interactableChanged;
    private Action<TimeSpan>? _timerChanged;

    public void InitializeTimer(Action<bool> interactableChanged, Action<TimeSpan> timerChanged)
    {
        (_interactableChanged, _timerChanged) = (interactableChanged, timerChanged);
        // Set before the routine starts, which reads it at once. A duration of 0.5 ends 30 seconds
        // from now.
        _endTime = Clock.UtcNow.AddMinutes(_durationInMinutes);
        StartRoutine(TimerProcessing());
    }

    /// <summary>
    /// Measured anew from the clock, so slow frames do not stretch the cooldown.
    /// </summary>
    private static TimeSpan GetTimeSpan(DateTimeOffset endTime) => endTime - Clock.UtcNow;

    private IEnumerator<Wait> TimerProcessing()
    {
        while (GetTimeSpan(_endTime) is { Ticks: > 0 } left)
        {
            _timerChanged?.Invoke(left);
            yield return Wait.Frame;
        }

        _interactableChanged?.Invoke(true);
        ResetTimer();
    }

    private void ResetTimer() => (_interactableChanged, _timerChanged, _endTime) = (null, null, Clock.UtcNow);
}

/// <summary>Shows what is left of the cooldown.</summary>
public sealed class TimerText(Label _text) : Component
{
    /// <summary>
    /// No whole second of a running cooldown equals -1, so the first Show writes the text.
    /// </summary>
    private long _shownSeconds = -1;

    public void Show(TimeSpan left)
    {
        // Cut to whole seconds: 29.9 and 29.1 both give 29, so the label is written once a second
        // and not each frame.
        var seconds = (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _text.Text = $@"{left:hh\:mm\:ss}";
        }
    }
}
