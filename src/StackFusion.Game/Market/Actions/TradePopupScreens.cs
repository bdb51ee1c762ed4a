/*
 * Builds the two confirmation dialogs, adds each to the scene as a window and returns its popup,
 * which the caller fills through PopupInitialized and opens with Appear.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Market.Actions;

/// <summary>The dialogs that confirm a purchase and a cancellation.</summary>
public static class TradePopupScreens
{
    public static AcceptTradePopUp AddAccept(MainScene scene, TradingMarket market, Node salesWindow)
    {
        var summary = TradeSummaryCell.Build();
        var popup = new AcceptTradePopUp(summary);
        var confirm = Ui.PrimaryButton("Common_Buy");
        // The button gets the same popup that is returned, since it reads the trade from there on
        // a click. The sales window is passed along to be hidden after a successful purchase.
        var accept = new AcceptTradeButton(
            confirm, popup, market, salesWindow, scene.Hub.ORBPEBShopPopUp, scene.Backend);
        scene.AddWindow(Ui.Dialog("Market_AcceptTitle", summary.Node, Ui.Hint("Market_AcceptHint"), confirm)
            .With(popup, accept));
        return popup;
    }

    public static CancelTradePopUp AddCancel(MainScene scene, TradingMarket market)
    {
        var summary = TradeSummaryCell.Build();
        var popup = new CancelTradePopUp(summary);
        var confirm = Ui.DangerButton("Market_CancelOffer");
        scene.AddWindow(Ui.Dialog("Market_CancelTitle", summary.Node, Ui.Hint("Market_CancelHint"), confirm)
            .With(popup, new CancelButton(confirm, popup, market, scene.Backend)));
        return popup;
    }
}
