using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Scenes;

/// <summary>The places around the table that the features fill.</summary>
public sealed class Hud
{
    private const float RailTop = 184;

    public Hud(PlayfabData hub) => Root = Ui.Stack(
        Ui.Column(Ui.Row(MenuButton, BalanceBar.Build(hub), Vip), Score, Challenge).Pad(12, 8).At(Anchor.Top),
        LeftRail.At(Anchor.TopLeft, Space.Tight, RailTop),
        RightRail.At(Anchor.TopRight, -Space.Tight, RailTop),
        Ui.Column(Boosters, Banner).At(Anchor.Bottom)).Fill().Named("Hud");

    public Widget Root { get; }

    public Widget MenuButton { get; } = new Widget().Sized(48);

    public Widget Vip { get; } = new Widget().Tall(48);

    public Widget Score { get; } = new Widget().Sized(Length.Fill, 68);

    public Widget Challenge { get; } = new Widget().Sized(Length.Fill, 36);

    /// <summary>Each rail has room for four of <see cref="Ui.RailButton"/>.</summary>
    public Column LeftRail { get; } = Ui.Column().Hug();

    public Column RightRail { get; } = Ui.Column().Hug();

    public Widget Boosters { get; } = new Widget().Sized(Length.Fill, 72);

    /// <summary>Always kept free, so that a banner never covers the shooter or a control.</summary>
    public Widget Banner { get; } = new Widget().Sized(Length.Fill, 56);

    /// <summary>The lines of the side menu, made with <see cref="Ui.MenuEntry"/>.</summary>
    public Column MenuEntries { get; } = Ui.Column();

    /// <summary>The top of the shop's ticket section, for ways to spin that are not bought.</summary>
    public Column ShopTickets { get; } = Ui.Column();
}
