/*
 * Puts the market together once for the main scene. AddTo creates the one TradingMarket that the
 * screens share, then builds the picker, the filter, the sales window and the cancel popup before
 * the pages that need them. The rail button opens the result.
 */
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Editor;
using StackFusion.Game.Market.Filter;
using StackFusion.Game.Market.Lists;
using StackFusion.Game.Market.Picker;
using StackFusion.Game.Market.Showcases;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Market;

/// <summary>The market in which players sell skins to each other.</summary>
public static class MarketFeature
{
    public static void AddTo(MainScene scene)
    {
        var market = new TradingMarket(scene.Hub);
        scene.AddWindow(PickerScreen.Build(out var picker));
        var filterPopup = scene.AddWindow(FilterScreen.Build(market, picker, out var filter));
        var sales = SkinSalesScreen.AddTo(scene, market);
        var cancelPopup = TradePopupScreens.AddCancel(scene, market);

        // The order counts: MarketScreen makes its tabs from this array, and the first tab's page,
        // Market_Buy, is the one that opens by default.
        var window = scene.AddWindow(MarketScreen.Build(scene.Hub, market, filter, [
            new("Market_Buy", "Market", AllTradesScreen.Build(market, sales, filter, filterPopup)),
            new("Market_Sell", "CoinsSmall", EditorScreen.Build(scene, market, picker)),
            new("Market_MyTrades", "Collections", PlayerTradesScreen.Build(market, cancelPopup)),
        ]));
        scene.Hud.RightRail.Add(Ui.RailButton("Market_Title", "Market").Does(window.Show));
    }
}
