using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Filter;

/// <summary>Narrows the sales down by skins, currency and price. It is reset whenever the market opens.</summary>
public sealed class TradeFilter(FilterTradePanel _filterOfferingPanel, FilterCurrencyPanel _filterCurrencyPanel)
    : Component
{
    /// <summary>Raise it with the sales to filter.</summary>
    public Signal<IReadOnlyList<PurchasedTradeContent>> FilteredTrades { get; } = new();

    /// <summary>Raised when the player is done with the popup, so that the sales are listed anew.</summary>
    public Signal Applied { get; } = new();

    /// <summary>The sales of other players that passed, newest first.</summary>
    public IReadOnlyList<PurchasedTradeContent> FilteredPurchasedTrades { get; private set; } = [];

    public bool IsSet => _filterOfferingPanel.Skins.Count > 0
        || _filterCurrencyPanel is not { CurrencyType: null, PriceRange: ( <= 0, <= 0) };

    public void ResetFilter()
    {
        _filterCurrencyPanel.ResetPanel();
        _filterOfferingPanel.ResetPanel();
    }

    protected override void OnEnable()
    {
        Listen(FilteredTrades, OnFilterTrades);
        ResetFilter();
    }

    private void OnFilterTrades(IReadOnlyList<PurchasedTradeContent> sales) => FilteredPurchasedTrades =
        [.. FilterPurchasedTrades(sales).Where(sale => !sale.IsOwn).OrderByDescending(sale => sale.Time)];

    private IEnumerable<PurchasedTradeContent> FilterPurchasedTrades(IEnumerable<PurchasedTradeContent> sales) => sales
        .FilterBySkins(_filterOfferingPanel.Skins, TradeType.Offer)
        .FilterByCurrencyType(_filterCurrencyPanel.CurrencyType)
        .FilterByPrice(_filterCurrencyPanel.PriceRange);
}
