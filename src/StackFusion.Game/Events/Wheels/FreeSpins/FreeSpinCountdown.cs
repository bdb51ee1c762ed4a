using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Events.Wheels.FreeSpins;

/// <summary>Counts down to the next free spin between balance refreshes, and fetches it when it is due.</summary>
public sealed class FreeSpinCountdown(PlayfabData _playfabData) : Component
{
    private const float StepSeconds = 15;

    private DateTimeOffset _due;
    private Job? _counting;

    /// <summary>Raised after every balance refresh, and a few times a minute while no free spin is left.</summary>
    public Signal Changed { get; } = new();

    public bool HasFreeSpin => _playfabData.FreeTicketCount > 0;

    public TimeSpan Left { get; private set; }

    public string RechargeText =>
        $"{Loc.Get("LS_FreeSpin_Recharge")} {Left.Hours}{Loc.Get("LS_FreeSpin_Recharge_Hours")} "
        + $"{Left.Minutes}{Loc.Get("LS_FreeSpin_Recharge_Minutes")}";

    protected override void OnEnable() => Listen(_playfabData.OnCurrencyChanged, Restart);

    private void Restart()
    {
        _due = Clock.UtcNow + _playfabData.FreeTicketRechargingTime;
        _counting?.Stop();
        _counting = HasFreeSpin ? null : StartRoutine(CountDown());
        Announce();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(StepSeconds);
            Announce();
            if (Left == TimeSpan.Zero)
            {
                _playfabData.GetCurrensyData();
            }
        }
    }

    private void Announce()
    {
        Left = _due > Clock.UtcNow ? _due - Clock.UtcNow : TimeSpan.Zero;
        Changed.Raise();
    }
}
