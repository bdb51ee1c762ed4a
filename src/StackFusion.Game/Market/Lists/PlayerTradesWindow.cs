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
        Refill(_activeTradePanel, TradingMarket.AllPlayerActiveTrades);
        Refill(_inActiveTradePanel, TradingMarket.AllPlayerInActiveTrades);
    }

    private static void Refill(TradeContentPanel panel, IEnumerable<TradeContent> trades)
    {
        panel.ResetPanel();
        panel.InitCells.Raise(trades.OrderByDescending(trade => trade.Time));
    }
}
