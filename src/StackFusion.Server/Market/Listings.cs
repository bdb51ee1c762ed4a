/*
 * Puts an opened trade on sale and lists the sales that a player can see. Add reads the seller's
 * record, checks it against the stored trade and the sale terms, and builds a new record from the
 * held items and the catalog. That record is saved as JSON in the trade's row, and All parses it
 * again for the answer.
 */
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Trading;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Market;

/// <summary>The records by which open trades are seen in the market.</summary>
internal static class Listings
{
    private const string Field = "trade";

    /// <summary>Of the seller's record only the trade, the price and the order of the skins are believed.</summary>
    public static void Add(Call call)
    {
        var claim = Input.Read<TradeRecord>(call.Argument<string>(Field), Field);
        // Looking the trade up under the caller's own id keeps a player from listing another
        // seller's trade.
        var trade = call.TradeOf(call.PlayerId, claim.TradeId);
        Refuse.Unless(trade.IsOpen && !trade.IsStranded(call.Now), "That trade is over.");
        Refuse.Unless(trade.Record is null, "That trade is on sale already.");

        var terms = call.Data.Get<SaleTerms>();
        var currency = TradeCurrency.All.FirstOrDefault(currency => currency.Code == claim.Currency?.Id);
        var price = claim.Currency?.Amount ?? 0;
        // The currency must be refused here, before its ticker is used as a key for the minimum
        // price.
        Refuse.If(currency is null, "A price is in ORB or PEB.");
        Refuse.If(price < terms.MinPriceMap[currency.Ticker], "The price is below the minimum.");

        // Held skins that the claim leaves out get index -1 and so come first. Naming a skin that
        // is not held adds nothing.
        var order = claim.OfferingItems.Select(skin => skin?.InstanceId).ToList();
        var skins = call.Inventory.HeldBy(trade.Id).OrderBy(item => order.IndexOf(item.ItemInstanceId));
        var record = new TradeRecord(trade.Id, [.. skins.Select(item => Describe(call, item))], currency.Price(price));
        // Proceeds are fixed now, so a buyer's payment is shared out by the terms in force at
        // listing.
        call.Save(trade with
        {
            Currency = currency.Code,
            Price = price,
            Proceeds = terms.NetAmount(price),
            Record = BackendJson.Write(record),
        });
    }

    /// <summary>
    /// A finished purchase is grouped under its seller, not under the player who asks.
    /// </summary>
    public static List<SellerTrades> All(Call call) =>
    [
        .. call.OpenSales().Concat(call.OwnFinishedSales())
            .GroupBy(trade => trade.SellerId, trade => JsonNode.Parse(trade.Record ?? "null"))
            .Select(seller => new SellerTrades(seller.Key, [.. seller])),
    ];

    private static SkinRecord Describe(Call call, ItemInstance item)
    {
        var skin = call.Data.Catalog.Get(item.ItemId);
        return new SkinRecord(
            skin.Name ?? skin.Id,
            skin.Id,
            skin.Class,
            $"{skin.CustomData?["collection"]}",
            skin.Image,
            $"{skin.CustomData?["texturePath"]}",
            item.ItemInstanceId);
    }
}
