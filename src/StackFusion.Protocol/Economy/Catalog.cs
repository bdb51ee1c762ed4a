namespace StackFusion.Protocol.Economy;

/// <summary>Asks for one of the <see cref="CatalogNames"/>.</summary>
public sealed record GetCatalogItemsRequest(string CatalogVersion) : IRequest<GetCatalogItemsResult>
{
    public static string Path => "/client/GetCatalogItems";
}

/// <summary>A catalog's records, in catalog order.</summary>
public sealed record GetCatalogItemsResult(IReadOnlyList<CatalogItem> Catalog);

/// <summary>One thing that can be bought, won or owned.</summary>
/// <param name="ItemImageUrl">The icon's resource path, such as "Sprites/Icons/Bomb".</param>
/// <param name="CustomData">JSON text whose keys depend on the item class.</param>
/// <param name="VirtualCurrencyPrices">Amounts by currency code; none for what is not sold.</param>
/// <param name="Bundle">What the player gets in place of the record itself.</param>
public sealed record CatalogItem(
    string ItemId,
    string ItemClass,
    string DisplayName,
    string? ItemImageUrl = null,
    string? CustomData = null,
    IReadOnlyDictionary<string, int>? VirtualCurrencyPrices = null,
    CatalogBundle? Bundle = null);

/// <summary>The contents of a pack. An item id is listed once for each copy.</summary>
public sealed record CatalogBundle(
    IReadOnlyList<string>? BundledItems = null,
    IReadOnlyDictionary<string, int>? BundledVirtualCurrencies = null);
