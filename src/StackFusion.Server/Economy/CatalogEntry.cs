using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;

namespace StackFusion.Server.Economy;

/// <summary>A catalog record as the server knows it.</summary>
/// <param name="Prices">Amounts by currency code.</param>
/// <param name="Contents">For a pack: the currencies and items granted in its place, with their counts.</param>
/// <param name="Stacks">Copies are kept as the remaining uses of one instance.</param>
/// <param name="Lifetime">How long one grant lasts; a further grant extends it.</param>
public sealed record CatalogEntry(
    string Id,
    string Class,
    string? Name = null,
    string? Image = null,
    JsonObject? CustomData = null,
    IReadOnlyDictionary<string, int>? Prices = null,
    IReadOnlyDictionary<string, int>? Contents = null,
    bool Stacks = false,
    TimeSpan? Lifetime = null)
{
    public CatalogItem ToItem(CurrencyTable currencies)
    {
        var contents = Contents?.ToLookup(content => currencies.Contains(content.Key));
        var bundle = contents is null
            ? null
            : new CatalogBundle(
                [.. contents[false].SelectMany(item => Enumerable.Repeat(item.Key, item.Value))],
                contents[true].ToDictionary());
        return new CatalogItem(Id, Class, Name ?? Id, Image, CustomData?.ToJsonString(), Prices, bundle);
    }
}
