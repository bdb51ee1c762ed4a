using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Events.Challenges.Countdown;

/// <summary>Counts the challenge's time down, and at zero has the hub ask the backend whether it is over.</summary>
public sealed class Timer(PlayfabData _playfabData) : Component
{
    private const double TickSeconds = 1.05;

    private DateTimeOffset _lastDateUpdate;

    public Signal<TimeSpan> DurationChanged { get; } = new();

    public TimeSpan Duration { get; private set; }

    public bool IsRunning { get; private set; }

    protected override void OnEnable() => Listen(_playfabData.TimeChanged, duration =>
    {
        Subscribe();
        ChangeTime(duration);
    });

    private void Subscribe()
    {
        if (!IsRunning)
        {
            StartRoutine(StartTimer());
        }
    }

    private void ChangeTime(TimeSpan duration)
    {
        _lastDateUpdate = Clock.UtcNow;
        Duration = duration > TimeSpan.Zero ? duration : TimeSpan.Zero;
        DurationChanged.Raise(Duration);
    }

    private IEnumerator<Wait> StartTimer()
    {
        IsRunning = true;
        do
        {
            yield return Wait.RealSeconds(TickSeconds);

            // By the wall clock, so that the time for which the machine slept is caught up.
            ChangeTime(Duration - (Clock.UtcNow - _lastDateUpdate));
        }
        while (Duration > TimeSpan.Zero);

        IsRunning = false;
        _playfabData.CheckChallengeDate();
    }
}
