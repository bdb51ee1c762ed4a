/*
 * Builds the shop window and wires it to the services that fill it. AddTo first makes empty
 * shelves, then lays them out on one scrolling page, and finally hands the same shelves, each with
 * a tile factory from ShopTiles, to the panels of the Shop service. Layout and panel must share
 * one shelf, or the tiles would land in a grid that is not on the page. The token popup is built
 * on the way because both the plus button and the Shop service need it.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shop.Purchases;
using StackFusion.Game.Shop.Vip;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Shop.Sections;

/// <summary>The shop window: one long page of sections under the player's balances.</summary>
internal static class ShopScreen
{
    public static void AddTo(MainScene scene)
    {
        var tiles = new ShopTiles(scene);
        var (orbs, pebs, bombs, keys) = (ShopTiles.Shelf(), ShopTiles.Shelf(), ShopTiles.Shelf(), ShopTiles.Shelf());
        var vips = Ui.Column();
        var tickets = tiles.Tickets(standartPerLine: 2);
        var swaps = SwapSection.Build(scene);
        var tokenShop = TokenShopScreen.AddTo(scene, tiles);

        var page = Ui.Scroll(
            Ui.Column(vips, VipForOrb(scene)),
            Section("Shop_Orbs", orbs),
            Section("Shop_Coins", pebs),
            Section("Shop_Swaps", swaps.Lines),
            Section("Item_Bombs", bombs, Stock(scene, Currency.Bombs, "Bomb")),
            Section("Shop_Tickets", Ui.Column(scene.Hud.ShopTickets, tickets.View)),
            Section("Shop_Keys", keys, Stock(scene, Currency.WithdrawalKeys, "WithdrawalKey")),
            Ui.Hint("Shop_Footnote"));
        var balances = Ui.Row(BalanceBar.Build(scene.Hub), Ui.GlyphButton("Plus", 40).Does(tokenShop.OpenShop));
        var window = Ui.Screen("Shop_Title", balances, page.With(new VerticalScrollViewReset(page)));
        scene.AddWindow(window.Containing(swaps.Banner));

        // Raising KeysWanted opens the shop at the keys: they are the last section above the
        // footnote, so the page runs from position 1 to 0, in a quarter of a second.
        scene.KeysWanted.Add(() =>
        {
            window.Show();
            page.Tween(from: 1, to: 0, duration: 0.25f, position => page.VerticalPosition = position).InRealTime();
        });

        scene.AddService(new Shop(
            scene.Hub.MainCatalogLoaded,
            new ORBPanel(tiles.Orb, orbs),
            new PEBPanel(tiles.Peb, pebs),
            new WithdrawalKeyPanel(tiles.Key, keys),
            new BombPanel(tiles.Bomb, bombs),
            new VIPPanel(tiles.Vip, vips),
            tickets.Panel,
            tokenShop));

        var open = Ui.RailButton("Shop_Title", "Shop");
        scene.Hud.LeftRail.Add(open.With(new ShopButton(open, window)));
    }

    private static Column Section(string key, Widget content, params IEnumerable<Node> aside)
    {
        var title = Ui.Heading();
        return Ui.Column(Ui.Row([title.With(new TitleInstaller(title, key)), .. aside]), content);
    }

    private static Row Stock(MainScene scene, string currency, string icon) =>
        BalanceBar.Pill(scene.Hub, currency, icon).Wide(104);

    private static Button VipForOrb(MainScene scene)
    {
        // Checked 3 seconds after the entry is enabled and again when the currency changes, so VIP
        // gained while the shop is open also removes the entry.
        var hide = new HideInVip(scene.Hub);
        return Ui.MenuEntry("Vip_GetForOrb", Ui.Icon("ORB", 32))
            .Does(() => PopUpManager.Instance?.OpenVipPopUp(unpause: false))
            .With(hide, new Follower(scene.Hub.OnCurrencyChanged, hide.HideVIP));
    }
}
