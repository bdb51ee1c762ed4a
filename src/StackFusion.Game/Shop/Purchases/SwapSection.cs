/*
 * Builds the card of swap lines and a hidden banner, and joins them through one ShopManager. The
 * manager receives the banner's parts to fill in, and the lines receive its check methods as their
 * actions. The banner is not a child of the card, so the caller has to place both.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>The shop's three swap lines, and the banner that confirms one.</summary>
internal static class SwapSection
{
    private const string Coin = "GoldCoin";
    private const string Orb = "ORB";

    public static (Widget Lines, Widget Banner) Build(MainScene scene)
    {
        var (text, orb, coin) = (Ui.Strong(), Ui.Icon(Orb, 36), Ui.Icon(Coin, 36));
        var banner = Ui.Row(orb, coin, text, Ui.Glyph("Check", 24, Palette.Success))
            .On(Surfaces.Outlined(Palette.Well, Palette.Success, Surfaces.Round)).Pad(Space.Large, 12)
            .Hug().At(Anchor.Bottom, 0, -Space.Large).Hidden();
        // The ORB icon goes before the coin icon; both are nodes, so a mix-up would compile and
        // show the wrong picture.
        var swaps = new ShopManager(scene.Backend, scene.Hub, banner, text, orb, coin);

        var lines = Ui.Card(
                Line("SwapToOrb", (Coin, ShopManager.OrbPrice), (Orb, 1), swaps.CheckCentOrb),
                Line("SwapToOrb10", (Coin, 10 * ShopManager.OrbPrice), (Orb, 10), swaps.CheckCentOrb10),
                Line("SwapToCoins", (Orb, 1), (Coin, ShopManager.OrbPayout), swaps.CheckOrbCent))
            .With(swaps);
        return (lines, banner);
    }

    /// <summary>
    /// Each pair is an icon name and a count: the second line offers 1,000,000 coins for 10 ORB.
    /// </summary>
    private static Row Line(string name, (string Icon, int Count) give, (string Icon, int Count) get, Action swap) =>
        Ui.Row(
                Amount(give.Icon, give.Count),
                Ui.Glyph("Forward", 20, Palette.SoftInk),
                Amount(get.Icon, get.Count),
                Ui.SecondaryButton("Shop_Swap").Named(name).Sized(112, 44).Does(swap))
            .On(Surfaces.Well).Pad(Space.Small, 10);

    /// <summary>
    /// N0 groups the digits by the current culture, so 95000 reads 95,000 in English.
    /// </summary>
    private static Row Amount(string icon, int count) =>
        Ui.Row(Space.Tight, Ui.Icon(icon, 32), Ui.Strong().Left().Saying($"{count:N0}"));
}
