/*
 * Carries a trade from opening to its end. Open holds the skins under the trade's id, and
 * Listings.Add must then give it a currency and price before SaleFor lets anyone buy it. Accept,
 * Cancel and the clearing of stranded trades all end in Close, which releases the skins and stamps
 * the closing time. Since Close refuses a trade that is over, its skins are handed out only once.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Trading;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Market;

/// <summary>The life of a trade: its skins are held while it is open, then go to the buyer or back.</summary>
internal static class Trading
{
    public static Trade Open(Call call, OpenTradeRequest request)
    {
        var offered = request.OfferedInventoryInstanceIds;
        Refuse.Unless(offered.Count is > 0 and <= OpenTradeRequest.MostSkins, "A trade offers one to three skins.");
        RefuseExchange(request.RequestedCatalogItemIds);
        // This comes before the holds, so skins stuck in a stranded trade are free to be offered
        // again.
        CancelStranded(call);

        var trade = new Trade(Tokens.NewId(), call.PlayerId, call.Now);
        foreach (var instanceId in offered)
        {
            Refuse.Unless(call.Inventory.Hold(instanceId, trade.Id).ItemClass == ItemClasses.Skin, "That is no skin.");
        }

        return call.Save(trade);
    }

    /// <summary>A sale that is gone fails the call, since "false" tells the player that the balance is short.</summary>
    public static bool CanAfford(Call call)
    {
        var (sale, currency) = SaleFor(call, call.Argument<string>("PlayerID"), call.Argument<string>("TradeID"));
        return call.Wallet.Balance(currency) >= sale.Price;
    }

    public static Trade Accept(Call call, AcceptTradeRequest request)
    {
        RefuseExchange(request.AcceptedInventoryInstanceIds);
        var (sale, currency) = SaleFor(call, request.OfferingPlayerId, request.TradeId);
        call.Wallet.Spend(currency, sale.Price);
        // The seller gets the proceeds, not the price: with a price of 100 and proceeds of 90, the
        // other 10 go to neither player.
        call.As(sale.SellerId).Wallet.Grant(currency, sale.Proceeds);
        // Setting the buyer before closing is what sends the skins to the caller instead of back
        // to the seller.
        return Close(call, sale with { BuyerId = call.PlayerId });
    }

    public static Trade Cancel(Call call, CancelTradeRequest request) =>
        Close(call, call.TradeOf(call.PlayerId, request.TradeId));

    public static Trade Status(Call call, GetTradeStatusRequest request)
    {
        var trade = call.TradeOf(request.OfferingPlayerId, request.TradeId);
        // Whoever asks can set off the cancellation, because Close returns the skins to the seller
        // and not to the caller.
        return trade.IsStranded(call.Now) ? Close(call, trade) : trade;
    }

    public static GetPlayerTradesResult OwnTrades(Call call)
    {
        CancelStranded(call);
        // Trades the player opened, cancelled ones included, fall under true and purchases under
        // false. A lookup gives an empty sequence for a missing key.
        var trades = call.OwnOpenTrades().Concat(call.OwnFinishedSales())
            .ToLookup(trade => trade.SellerId == call.PlayerId, trade => trade.Info);
        return new(OpenedTrades: [.. trades[true]], AcceptedTrades: [.. trades[false]]);
    }

    public static void CancelStranded(Call call)
    {
        // The open trades are already read into a list, so closing them does not disturb the loop.
        foreach (var trade in call.OwnOpenTrades().Where(trade => trade.IsStranded(call.Now)))
        {
            Close(call, trade);
        }
    }

    private static (Trade Sale, string Currency) SaleFor(Call buyer, string sellerId, string tradeId)
    {
        var trade = buyer.TradeOf(sellerId, tradeId);
        // A currency is set only when the trade is listed, so its absence means that the trade has
        // no price yet.
        Refuse.If(!trade.IsOpen || trade.Currency is null, "That trade is not on sale.");
        Refuse.If(trade.SellerId == buyer.PlayerId, "You cannot buy your own skins.");
        return (trade, trade.Currency);
    }

    private static Trade Close(Call call, Trade trade)
    {
        Refuse.Unless(trade.IsOpen, "That trade is over.");
        call.As(trade.BuyerId ?? trade.SellerId).Inventory.Receive(trade.Id);
        return call.Save(trade with { ClosedAt = call.Now });
    }

    private static void RefuseExchange(IReadOnlyList<string>? skins) =>
        Refuse.If(skins?.Count > 0, "Skins are sold for a price, not for other skins.");
}
