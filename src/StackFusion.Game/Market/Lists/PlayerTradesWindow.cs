/*
 * Clears both lists and refills them from the market at every update of the window. The reset
 * comes first because it silences the old rows' buttons, and InitCells then loads the first page.
 */
using StackFusion.Game.Market.Navigation;
using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Lists;

/// <summary>The player's open and finished trades, newest first.</summary>
public sealed class PlayerTradesWindow(
    TradingMarket market, ActiveTradePanel _activeTradePanel, InActiveTradePanel _inActiveTradePanel)
    : TradeMarketWindow(market)
{
    protected override void OnUpdateWindow()
    {
        ResetPanels();
        _activeTradePanel.InitCells.Raise(NewestFirst(TradingMarket.AllPlayerActiveTrades));
        _inActiveTradePanel.InitCells.Raise(NewestFirst(TradingMarket.AllPlayerInActiveTrades));
    }

    /// <summary>
    /// Trades without a time come last, and those with equal times keep their order.
    /// </summary>
    private static IEnumerable<TradeContent> NewestFirst(IEnumerable<TradeContent> trades) =>
        trades.OrderByDescending(trade => trade.Time);

    private void ResetPanels()
    {
        _activeTradePanel.ResetPanel();
        _inActiveTradePanel.ResetPanel();
    }
}
