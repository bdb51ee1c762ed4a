/*
 * Adds the shop's parts to a scene in an order that matters: the store sheet comes first, since
 * the VIP screen and the one-time offer both take the store it returns.
 */
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Offers;
using StackFusion.Game.Shop.Purchases;
using StackFusion.Game.Shop.Sections;
using StackFusion.Game.Shop.Store;
using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Shop;

/// <summary>The shop, the store behind it, VIP and the offers.</summary>
public static class ShopFeature
{
    public static void AddTo(MainScene scene)
    {
        var store = StoreSheet.AddTo(scene);
        ShopScreen.AddTo(scene);
        VipScreen.AddTo(scene, store);
        InventoryUpdateScreen.AddTo(scene);

        var offer = new OneTimeOffer();
        scene.AddWindow(offer.Window);
        scene.AddService(new OneTimeOfferManager(scene.Hub, store, OneTimeOfferData.All, offer));
    }
}
