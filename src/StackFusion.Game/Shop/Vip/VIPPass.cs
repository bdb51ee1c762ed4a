namespace StackFusion.Game.Shop.Vip;

/// <summary>A strip that invites a player to become VIP, for windows that show what VIP would bring.</summary>
public sealed class VIPPass(Node activatePanel) : Component
{
    public Node ActivatePanel { get; } = activatePanel;

    /// <summary>Builds the strip, which is the component's object, for a window that pauses the table.</summary>
    public static VIPPass Build()
    {
        var activate = Ui.PrimaryButton("Vip_Activate").Sized(128, 44)
            .Does(() => PopUpManager.Instance?.OpenVipPopUp(unpause: false));
        return Ui.Row(12, Ui.Icon("VIP", 48), Ui.Hint("Vip_PassHint").Left().Colored(Palette.Ink), activate)
            .On(Surfaces.Outlined(Palette.Card, Palette.Accent, 20)).Pad(12)
            .Attach(new VIPPass(activate));
    }
}
