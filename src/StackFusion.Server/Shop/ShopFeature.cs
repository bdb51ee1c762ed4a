/*
 * Registers the shop's functions and carries out catalog purchases, test purchases and swaps
 * between coins and ORB. It loads the shop table, whose swap rates the handlers capture, and adds
 * the catalog offers as unlisted items. VIP and inventory updates register themselves from here.
 * Sales for tokens spend first and grant afterwards, so a refused payment grants nothing.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Economy;

namespace StackFusion.Server.Shop;

/// <summary>Everything that is sold: catalog items, store products, swaps and VIP.</summary>
internal static class ShopFeature
{
    public static void Register(Registry registry)
    {
        var table = registry.Data.Load<ShopTable>("shop.json");
        registry.Data.Catalog.AddUnlisted(registry.Data.Load<CatalogFile>("catalog-offers.json").Items);

        registry.Function("BuyItemFromSecondaryCastalog", BuyItem).RefusesWith(null);
        registry.Operation<TestPurchaseRequest, TestPurchaseResult>(TestPurchase);

        registry.Function("swapOrb", call => BuyOrb(call, 1, table.OrbPrice));
        registry.Function("swapOrb10", call => BuyOrb(call, 10, table.OrbPrice));
        registry.Function("swapCent", call => SellOrb(call, table.OrbPayout));

        VipSales.Register(registry);
        InventoryUpdates.Register(registry);
    }

    // The request names a currency too, but what is charged is the catalog's alone.
    private static string BuyItem(Call call)
    {
        var item = call.Data.Catalog.Get(call.Argument<string>("itemId"));
        // ORB wins where an item has both prices: at 5 ORB and 100 coins, 5 ORB are charged. An
        // ORB price of zero is refused below even if there is a coin price.
        var currency = item.Prices?.ContainsKey(Currency.Orb) == true ? Currency.Orb : Currency.Coins;
        var price = item.Prices?.GetValueOrDefault(currency) ?? 0;
        Refuse.If(price == 0, "That item is not sold for tokens.");

        call.Wallet.Spend(currency, price);
        call.Grant(item.Id);
        return item.Id;
    }

    /// <summary>
    /// Nothing is charged here, so the grant depends on the test store option being on.
    /// </summary>
    private static TestPurchaseResult TestPurchase(Call call, TestPurchaseRequest request)
    {
        Refuse.Unless(call.Options.TestStore, TestPurchaseRequest.StoreIsOff);
        var product = call.Data.Catalog.Get(request.ProductId);
        Refuse.Unless(product.Prices?.ContainsKey(Currency.Money) == true, "That item is not a store product.");

        call.Grant(product.Id);
        return new(product.Id);
    }

    /// <summary>
    /// The count is a long, so the product is worked out in 64 bits. Ten ORB at 300 coins cost
    /// 3000.
    /// </summary>
    private static void BuyOrb(Call call, long count, int price)
    {
        call.Wallet.Spend(Currency.Coins, count * price);
        call.Wallet.Grant(Currency.Orb, count);
    }

    /// <summary>
    /// Sells a single ORB. ShopTable.Check keeps the payout at or below the price, so buying and
    /// selling back cannot gain coins.
    /// </summary>
    private static void SellOrb(Call call, int payout)
    {
        call.Wallet.Spend(Currency.Orb, 1);
        call.Wallet.Grant(Currency.Coins, payout);
    }
}
