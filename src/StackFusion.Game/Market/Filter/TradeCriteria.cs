using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Legacy;
using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Filter;

/// <summary>A side of a trade: the skins that it offers, or those that it asks for.</summary>
public enum TradeType
{
    Offer,
    Request,
}

/// <summary>The ways to narrow a list of trades down. A criterion that is not set lets every trade pass.</summary>
public static class TradeCriteria
{
    /// <summary>The trades that have any of the skins on that side.</summary>
    public static IEnumerable<T> FilterBySkins<T>(
        this IEnumerable<T> trades, IReadOnlyList<Skin> targetSkins, TradeType type)
        where T : TradeContent => trades.Where(trade =>
            targetSkins.Count == 0 || targetSkins.Any(target => FindSkin(SkinsOf(trade, type), target) is not null));

    /// <summary>The trades that have exactly so many skins on that side.</summary>
    public static IEnumerable<T> FilterByCount<T>(this IEnumerable<T> trades, int count, TradeType type)
        where T : TradeContent => trades.Where(trade => count == 0 || SkinsOf(trade, type).Count == count);

    public static IEnumerable<PurchasedTradeContent> FilterByCurrencyType(
        this IEnumerable<PurchasedTradeContent> sales, string? code) =>
        sales.Where(sale => code is null || sale.CurrencyBundle.Id == code);

    /// <summary>A maximum below the minimum is ignored.</summary>
    public static IEnumerable<PurchasedTradeContent> FilterByPrice(
        this IEnumerable<PurchasedTradeContent> sales, (int Min, int Max) range)
    {
        var max = range.Max > 0 && range.Max >= range.Min ? range.Max : int.MaxValue;
        return sales.Where(sale => sale.CurrencyBundle.Amount >= range.Min && sale.CurrencyBundle.Amount <= max);
    }

    private static Skin? FindSkin(IEnumerable<Skin> skins, Skin target) =>
        skins.FirstOrDefault(skin => skin.Id == target.Id);

    private static IReadOnlyList<Skin> SkinsOf(TradeContent trade, TradeType type) =>
        type == TradeType.Offer ? trade.OfferingItems : (trade as ExchangeTradeContent)?.RequestingItems ?? [];
}
