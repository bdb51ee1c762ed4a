using StackFusion.Game.Market.Navigation;

namespace StackFusion.Game.Market.Editor;

/// <summary>The editor of a new offer. It starts afresh whenever it is shown and after every reload.</summary>
public sealed class TradeCreationWindow(
    TradingMarket market, RequestingItemPanel _requestingItemPanel, OfferingItemPanel _offeringItemPanel)
    : TradeMarketWindow(market)
{
    protected override void OnUpdateWindow()
    {
        _requestingItemPanel.ResetPanel();
        _offeringItemPanel.ResetPanel();
    }
}
