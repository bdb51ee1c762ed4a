namespace StackFusion.Game.Events.Leaderboard;

/// <summary>The cooldown between two loads of the board.</summary>
public sealed class Timer : Service<Timer>
{
    private const int CooldownSeconds = 300;
    private const int StepSeconds = 5;

    /// <summary>The seconds left. A scene starts with none, so that the first showing loads at once.</summary>
    public int LeaderBoardCD { get; private set; }

    public void StartRefreshDelay() => StartRoutine(RefreshDelay());

    protected override void OnCreate() => Register();

    private IEnumerator<Wait> RefreshDelay()
    {
        if (LeaderBoardCD <= 0)
        {
            LeaderBoardCD = CooldownSeconds;
        }

        while (LeaderBoardCD > 0)
        {
            LeaderBoardCD -= StepSeconds;
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
