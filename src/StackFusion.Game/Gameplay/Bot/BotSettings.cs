namespace StackFusion.Game.Gameplay.Bot;

/// <summary>The auto-player's button under the table, and the panel with its controls.</summary>
public sealed class BotSettings
{
    private readonly Label _typeHint = Ui.Hint().Left();
    private readonly Label _speed = Ui.Strong().Colored(Palette.Accent);

    public BotSettings()
    {
        var start = Ui.PrimaryButton("Bot_Done");
        Dialog = Ui.Dialog("Bot_Title",
            Ui.Row(Space.Medium, Ui.Icon("Bot", 80), Ui.Hint("Bot_Hint").Left()),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Switch").Left(), OnButton, OffButton)),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Type").Left(), TypeDropdown), _typeHint),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Speed").Left(), _speed), SpeedSlider),
            start);
        start.Does(Dialog.Hide);
    }

    public Button OpenButton { get; } = Ui.Button("Bot_Open", Surfaces.RoundButton, Ui.Icon("Bot", 38)).Sized(52);

    public Button MenuEntry { get; } = Ui.MenuEntry("Bot_Title", Ui.Icon("Bot", 32));

    public Window Dialog { get; }

    /// <summary>Shown while the auto-player is on.</summary>
    public Button OnButton { get; } = SwitchButton("Bot_On", Palette.Success.Darker(0.2f));

    public Button OffButton { get; } = SwitchButton("Bot_Off", Palette.Raised);

    public Dropdown TypeDropdown { get; } =
        Ui.Dropdown("Bot_Type", [.. Enum.GetValues<BotType>().Select(type => $"Bot_{type}")]);

    /// <summary>In tenths of a second.</summary>
    public Slider SpeedSlider { get; } = Ui.Slider("Bot_Speed", 1, 10);

    public void Show(bool enabled, BotType type, float speed)
    {
        OnButton.SetActive(enabled);
        OffButton.SetActive(!enabled);
        OpenButton.Skin = enabled ? OnButton.Skin : Surfaces.RoundButton;
        _typeHint.Localize($"Bot_{type}Hint");
        _speed.Localize("Bot_Seconds", speed);
    }

    private static Button SwitchButton(string key, Color color) =>
        Ui.Button(key, Surfaces.Button(color, Surfaces.Round), Ui.Strong(key)).Sized(104, 44);
}
