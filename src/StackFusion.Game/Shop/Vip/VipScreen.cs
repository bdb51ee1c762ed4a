/*
 * Builds the VIP popup and the widget, then shares their labels, buttons and sparkles with the
 * components that keep them current. VipPanel writes the ORB price, DiscountTimer both countdown
 * texts, and VipInfo the status, the locks and the badge. The widget opens the popup through
 * PopUpManager; there VIP is bought for ORB through the panel or for money through the store. The
 * popup's parts have to exist before VipInfo and DiscountTimer, which take them in their
 * constructors.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Store;

namespace StackFusion.Game.Shop.Vip;

/// <summary>The VIP popup, and the widget above the table that leads to it.</summary>
internal static class VipScreen
{
    /// <summary>Room for the discount's badge; the widget grows with a longer text.</summary>
    private const float NarrowestWidget = 96;

    public static void AddTo(MainScene scene, TestStore store)
    {
        var hub = scene.Hub;
        var (orbPrice, moneyPrice) = (Ui.Strong().Saying("…").Colored(Palette.InkOnAccent), Ui.Strong());
        var (timer, smallTimer) = (Ui.Strong("Vip_DiscountOn").Left().Wrapping(), Ui.Small().Saying("-50%"));
        var (sparkles, smallSparkles) = (Ui.Sparkles(110, loops: true), Ui.Sparkles(40, loops: true));

        var panel = new VipPanel(scene.Backend, hub, orbPrice);
        var forOrb = BuyButton("Vip_BuyForOrb", Surfaces.Primary,
                Ui.Strong("Vip_BuyForOrb").Colored(Palette.InkOnAccent), Ui.Icon("ORB", 32), orbPrice)
            .Does(panel.BuyForORB);
        var forMoney = BuyButton("Vip_Subscribe", Surfaces.Secondary, Ui.Strong("Vip_Subscribe"), moneyPrice)
            .Does(() => store.Purchase(StoreProduct.VipId));
        var discount = Ui.Row(12, Ui.Icon("Discount", 48), timer)
            .On(Surfaces.Glossy(Palette.Danger.Darker(0.2f), 16)).Pad(12, Space.Small);

        var popup = Ui.Dialog("Vip_Title",
                BalanceBar.Build(hub),
                Ui.Stack(Ui.Spotlight(Ui.Icon("VIP", 120), 190), sparkles),
                Ui.Paragraph("Vip_Term"),
                VipPerks.List(),
                discount,
                forOrb,
                forMoney)
            .With(panel, new Follower(hub.OnCurrencyChanged, () =>
            {
                // Both lines follow the hub: the row shows only during a discount, and the price
                // stays empty while the catalog has no VIP product.
                discount.SetActive(hub.HasVipDiscount);
                moneyPrice.Text = store.Find(StoreProduct.VipId)?.Price ?? "";
            }));

        // The same close button goes to the popup and to PopUpManager, which sets NeedUnpause on
        // it at each opening.
        var close = popup.CloseButton.Attach(new CloseButton(popup));
        var popUps = scene.AddService(new PopUpManager(scene.AddWindow(popup.ClosedBy(close.Close)), close));
        store.Purchased.Add(productId =>
        {
            // The signal comes for every product the store grants, and the popup need not be open
            // then.
            if (productId == StoreProduct.VipId && popup.ActiveSelf)
            {
                IngameManager.Instance?.DeactivateVipPopUp();
            }
        });

        var status = Ui.Strong().Saying("VIP").Colored(Palette.Accent).Apart(right: Space.Tight)
            .Set(it => it.Font = it.Font with { Size = Fonts.Small.Size });
        var open = Ui.Button("VIP", Surfaces.Flat(Surfaces.Pill with { Border = Palette.Accent }))
            .Fill().Does(() => popUps.OpenVipPopUp(unpause: true));
        var badge = Ui.Row(2, Ui.Icon("Discount", 20), smallTimer.Colored(Palette.Ink)).Hug()
            .On(Surfaces.Glossy(Palette.Danger.Darker(0.2f))).Pad(6, 0).Floating().At(Anchor.Bottom, 0, 18).Hidden();

        // The face lies over the button, not in it, so that it does not pale when a VIP's button is locked.
        var face = Ui.Row(Space.Tight, Ui.Stack(Ui.Icon("VIP", 28), smallSparkles), status).Hug().Pad(Space.Small, 0);
        // The empty widget in the stack keeps room of at least 96 by 40, however short the status
        // is.
        scene.Hud.Vip.Add(Ui.Stack(open.Floating(), new Widget().Sized(NarrowestWidget, 40), face, badge));

        // VipInfo locks all three buttons once the player is VIP, so the widget then no longer
        // opens the popup.
        scene.AddService(new VipInfo(hub, status, open, forMoney, forOrb, smallSparkles, sparkles, badge));
        scene.AddService(new DiscountTimer(scene.Backend, hub, timer, smallTimer));
        hub.TitleDataLoaded.Add(hub.PlayerDiscountCheck);
    }

    private static Button BuyButton(string name, ButtonSkin skin, params IEnumerable<Node> face) =>
        Ui.Button(name, skin, Ui.Row(face).Pad(12, 0)).Sized(Length.Fill, Ui.ButtonHeight);
}
