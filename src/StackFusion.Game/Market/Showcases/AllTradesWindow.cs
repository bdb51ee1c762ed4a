/*
 * Redraws the buying page by running the market's sales through the filter and giving the result
 * to the showcase panel, which is reset first so that old showcases do not remain.
 */
using StackFusion.Game.Market.Filter;
using StackFusion.Game.Market.Navigation;

namespace StackFusion.Game.Market.Showcases;

/// <summary>The sales of other players that pass the filter, as showcases.</summary>
public sealed class AllTradesWindow(TradingMarket market, ShowcasePanel _showcasePanel, TradeFilter _tradeFilter)
    : TradeMarketWindow(market)
{
    protected override void OnUpdateWindow()
    {
        _tradeFilter.FilteredTrades.Raise(TradingMarket.PurchasedTrades);
        ResetPanels();
        _showcasePanel.Initialize(_tradeFilter.FilteredPurchasedTrades);
    }

    private void ResetPanels() => _showcasePanel.ResetPanel();
}
