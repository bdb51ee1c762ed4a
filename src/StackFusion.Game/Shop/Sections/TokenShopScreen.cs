/*
 * Builds the popup with its own ORB and PEB shelves and the CryptoShop service that runs it. The
 * shelves are new, but the tile factories are the shop's, so both places sell through the same
 * kind of tile. The popup opens through CryptoShop.OpenShop, either from the returned service or
 * by raising the hub's ORBPEBShopPopUp.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shop.Sections;

/// <summary>The popup in which a player who is short of tokens tops up.</summary>
internal static class TokenShopScreen
{
    public static CryptoShop AddTo(MainScene scene, ShopTiles tiles)
    {
        var (orbs, pebs) = (ShopTiles.Shelf(), ShopTiles.Shelf());
        var orbPage = Ui.SecondaryButton("TokenShop_OrbPage", Ui.Glyph("Link", 20)).Tall(48);
        var pebPage = Ui.SecondaryButton("TokenShop_PebPage", Ui.Glyph("Link", 20)).Tall(48);
        var popup = scene.AddWindow(Ui.Dialog("TokenShop_Title",
            BalanceBar.Build(scene.Hub),
            Ui.Column(orbs, pebs),
            Ui.Hint("TokenShop_Hint"),
            Ui.Row(orbPage, pebPage)));

        var shop = scene.AddService(new CryptoShop(
            scene.Settings.Links.TokenPage, popup, new ORBPanel(tiles.Orb, orbs), new PEBPanel(tiles.Peb, pebs)));
        // One press does both actions, the currency's own and the shared one.
        orbPage.Does(shop.BuyORB).Does(shop.OpenExchangerURL);
        pebPage.Does(shop.BuyPEB).Does(shop.OpenExchangerURL);
        scene.Hub.ORBPEBShopPopUp.Add(shop.OpenShop);
        return shop;
    }
}
