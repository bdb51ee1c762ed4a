/*
 * Holds the auto-player's controls and lays them out in a dialog. The dropdown and the slider are
 * themselves the current settings: BotManager reads their values, stores them and calls Show so
 * that the button's skin and the texts follow.
 */
namespace StackFusion.Game.Gameplay.Bot;

/// <summary>The auto-player's button under the table, and the panel with its controls.</summary>
public sealed class BotSettings
{
    private static readonly ButtonSkin Running = Surfaces.Button(Palette.Success, Surfaces.Round);

    private readonly Label _typeHint = Ui.Hint().Left();
    private readonly Label _speed = Ui.Strong().Colored(Palette.Accent);

    public BotSettings()
    {
        var done = Ui.PrimaryButton("Bot_Done");
        Dialog = Ui.Dialog("Bot_Title",
            Ui.Row(Space.Medium, Ui.Icon("Bot", 80), Ui.Hint("Bot_Hint").Left()),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Switch").Left(), Switch.On, Switch.Off)),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Type").Left(), DropDownBotType), _typeHint),
            Ui.Well(Ui.Row(Ui.Strong("Bot_Speed").Left(), _speed), SliderBotSpeed),
            done);
        // Has to come after Dialog is assigned, because the method reference takes its target at
        // this moment.
        done.Does(Dialog.Hide);
    }

    public Button OpenButton { get; } = Ui.Button("Bot_Open", Surfaces.RoundButton, Ui.Icon("Bot", 38)).Sized(52);

    public Button MenuEntry { get; } = Ui.MenuEntry("Bot_Title", Ui.Icon("Bot", 36));

    public Window Dialog { get; }

    public SwitchButtons Switch { get; } = SwitchButtons.Build("Bot");

    /// <summary>
    /// The entries follow the enum's numbers from 0 to 2, so the selected index can be cast
    /// straight to BotType. A gap in those numbers would break that.
    /// </summary>
    public Dropdown DropDownBotType { get; } =
        Ui.Dropdown("Bot_Type", [.. Enum.GetValues<BotType>().Select(type => $"Bot_{type}")]);

    /// <summary>In tenths of a second.</summary>
    public Slider SliderBotSpeed { get; } = Ui.Slider("Bot_Speed", 1, 10);

    /// <summary>
    /// Expects the speed in seconds, not in the slider's tenths: a slider at 4 arrives as 0.4.
    /// </summary>
    public void Show(bool enabled, BotType type, float speed)
    {
        Switch.Show(enabled);
        OpenButton.Skin = enabled ? Running : Surfaces.RoundButton;
        _typeHint.Localize($"Bot_{type}Hint");
        _speed.Localize("Bot_Seconds", speed);
    }
}
