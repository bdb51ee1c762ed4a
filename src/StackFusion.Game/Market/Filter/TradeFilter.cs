using StackFusion.Game.Backend.Items;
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

    private static bool FilterBySkins(TradeContent sale, IReadOnlyList<Skin> wanted) =>
        wanted.Count == 0 || sale.OfferingItems.Any(offered => wanted.Any(skin => skin.Id == offered.Id));

    private static bool FilterByCurrencyType(CurrencyBundle price, string? code) => code is null || price.Id == code;

    /// <summary>A maximum that is missing or below the minimum is ignored.</summary>
    private static bool FilterByPrice(CurrencyBundle price, (int Min, int Max) range) =>
        price.Amount >= range.Min && (range.Max <= 0 || range.Max < range.Min || price.Amount <= range.Max);

    private void OnFilterTrades(IReadOnlyList<PurchasedTradeContent> sales) => FilteredPurchasedTrades =
    [
        .. sales
            .Where(sale => !sale.IsOwn
                && FilterBySkins(sale, _filterOfferingPanel.Skins)
                && FilterByCurrencyType(sale.CurrencyBundle, _filterCurrencyPanel.CurrencyType)
                && FilterByPrice(sale.CurrencyBundle, _filterCurrencyPanel.PriceRange))
            .OrderByDescending(sale => sale.Time),
    ];
}
