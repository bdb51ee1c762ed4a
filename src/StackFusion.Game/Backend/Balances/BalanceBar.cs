using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Balances;

/// <summary>The player's balances, for the top of the table and of every screen that spends them.</summary>
public static class BalanceBar
{
    public static Row Build(PlayfabData hub) =>
        Ui.Row(Pill(hub, Currency.Coins, "GoldCoin"), Pill(hub, Currency.Orb, "ORB"));

    public static Row Pill(PlayfabData hub, string currency, string icon)
    {
        var amount = Ui.Strong().FillWidth().Apart(right: Space.Small);

        return Ui.Row(Space.Tight, Ui.Icon(icon, 32), amount)
            .On(Surfaces.Pill).Pad(Space.Tight).Tall(40)
            .With(new GetCurrency(hub, currency, amount));
    }
}
