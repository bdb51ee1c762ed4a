/*
 * Holds the sort choices and applies them to showcases and to sales. The dropdowns cast their
 * option index to these enums, so the members must stay in the order of the options. Both sorts
 * are lazy queries: they leave the source as it is and run when the result is read.
 */
using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Showcases;

/// <summary>What the showcases are sorted by.</summary>
public enum SortingType
{
    /// <summary>
    /// Value 0, which the dropdown goes back to when it is hidden.
    /// </summary>
    ByName,
    ByCount,
}

/// <summary>Which way a list is sorted.</summary>
public enum SortingDirection
{
    Ascending,
    Descending,
}

/// <summary>Sorts showcases; equal ones keep their order.</summary>
public static class ShowcaseSelection
{
    /// <summary>
    /// A value outside the enums leaves the order unchanged. Descending keeps ties in order too:
    /// counts 2, 5, 5 become 5, 5, 2 with the fives as they stood.
    /// </summary>
    public static IEnumerable<Showcase> Sort(
        IEnumerable<Showcase> showcases, SortingType sortingType, SortingDirection sortingDirection) =>
        (sortingType, sortingDirection) switch
        {
            (SortingType.ByName, SortingDirection.Ascending) => showcases.OrderBy(it => it.Skin.Name),
            (SortingType.ByName, SortingDirection.Descending) => showcases.OrderByDescending(it => it.Skin.Name),
            (SortingType.ByCount, SortingDirection.Ascending) => showcases.OrderBy(it => it.Amount),
            (SortingType.ByCount, SortingDirection.Descending) => showcases.OrderByDescending(it => it.Amount),
            _ => showcases,
        };
}

/// <summary>Sorts sales by price; equal ones keep their order.</summary>
public static class TradeSelection
{
    /// <summary>
    /// Amounts are compared without their currency, so the sales passed in should share one, as
    /// those of a SkinShowcaseWindow page do.
    /// </summary>
    public static IEnumerable<PurchasedTradeContent> Sort(
        IEnumerable<PurchasedTradeContent> tradeContents, SortingDirection sortingDirection) =>
        sortingDirection == SortingDirection.Ascending
            ? tradeContents.OrderBy(sale => sale.CurrencyBundle.Amount)
            : tradeContents.OrderByDescending(sale => sale.CurrencyBundle.Amount);
}
