using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Gameplay.Bot;

/// <summary>
/// The auto-player's settings. It exists only once a VIP has opened them, because its mere presence lets popups be
/// answered and games be restarted without the player.
/// </summary>
public sealed class BotManager(BotsRay botRays, BotSettings _botSettings) : Service<BotManager>
{
    /// <summary>How far from the middle a random aim may go.</summary>
    public const float CubeMoveRange = 1.8f;

    /// <summary>The real seconds for which a merge reward is shown before the auto-player claims it.</summary>
    public const int ClaimRewardDelay = 3;

    private const string TypeKey = "BotType";
    private const string SpeedKey = "BotSpeed";

    /// <summary>The auto-player exists and is switched on, for a VIP, and the backend allows it.</summary>
    public static bool IsActive =>
        Instance is { Enabled: true } && PlayfabData.Instance is { VIP: true, BotEnabled: true };

    /// <summary>The player's switch. It is not stored.</summary>
    public bool Enabled { get; private set; } = true;

    /// <summary>No aim is under way.</summary>
    public bool CanMoveCube { get; set; } = true;

    public BotsRay BotRays { get; } = botRays;

    public BotType BotType => (BotType)_botSettings.DropDownBotType.Value;

    /// <summary>The seconds for which the auto-player thinks, and then again slides the cube.</summary>
    public float Speed => Tenths / 10f;

    private int Tenths => (int)_botSettings.SliderBotSpeed.Value;

    public void ToggleEnabled()
    {
        Enabled = !Enabled;
        Redraw();
    }

    public void ChangeBotType() => Store(TypeKey, (int)BotType);

    public void ChangeBotSpeed() => Store(SpeedKey, Tenths);

    protected override void OnCreate()
    {
        if (!RegisterIfFirst())
        {
            Node.DestroyNow();
            return;
        }

        Platform.Device.KeepAwake();
        var stored = (BotType)Prefs.GetInt(TypeKey, (int)BotType.Smart);
        _botSettings.DropDownBotType.Value = (int)(Enum.IsDefined(stored) ? stored : BotType.Smart);
        _botSettings.SliderBotSpeed.Value = Prefs.GetInt(SpeedKey, 4);
        _botSettings.Dialog.Show();
        Redraw();
    }

    protected override void OnEnable()
    {
        Listen(_botSettings.Switch.On.Clicked, ToggleEnabled);
        Listen(_botSettings.Switch.Off.Clicked, ToggleEnabled);
        Listen(_botSettings.DropDownBotType.Changed, _ => ChangeBotType());
        Listen(_botSettings.SliderBotSpeed.Changed, _ => ChangeBotSpeed());
    }

    private void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
        Redraw();
    }

    private void Redraw() => _botSettings.Show(Enabled, BotType, Speed);
}
