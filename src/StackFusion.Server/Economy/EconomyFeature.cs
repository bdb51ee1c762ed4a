/*
 * Loads the currencies and both catalogs, then registers the operations that list a catalog and
 * report a player's inventory.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Economy;

/// <summary>The currencies, the catalogs and what a player owns of them.</summary>
internal static class EconomyFeature
{
    public static void Register(Registry registry)
    {
        var data = registry.Data;
        // The order matters: checking a catalog needs the currencies, and packs in the main
        // catalog may hold key-shard items only once those are added.
        data.Load<CurrencyTable>("currencies.json");
        data.Catalog.Add(CatalogNames.KeyShards, data.Load<CatalogFile>("catalog-key-shards.json").Items);
        data.Catalog.Add(CatalogNames.Main, data.Load<CatalogFile>("catalog-main.json").Items);

        registry.Operation<GetCatalogItemsRequest, GetCatalogItemsResult>((_, request) =>
            new([.. data.Catalog.Listed(request.CatalogVersion).Select(entry => entry.ToItem(data.Currencies))]));
        registry.Operation<GetUserInventoryRequest, GetUserInventoryResult>((call, _) =>
        {
            // Runs before anything is read, so the result includes what these steps change. The
            // list is read at each call, so steps added after this registration run too.
            registry.BeforeInventory.ForEach(settle => settle(call));
            return new(
                data.Currencies.Codes.ToDictionary(code => code, call.Wallet.Balance),
                call.Inventory.All(),
                data.Currencies.Recharges.Keys.ToDictionary(code => code, call.Wallet.NextRecharge));
        });
    }
}
