/*
 * Connects the market's function names and typed requests to Listings and Trading. The sale terms
 * are loaded first, as GetSaleData hands out that same object.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Trading;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Market;

/// <summary>The market in which players sell skins to each other.</summary>
internal static class MarketFeature
{
    public static void Register(Registry registry)
    {
        var terms = registry.Data.Load<SaleTerms>("market.json");

        registry.Function("GetSaleData", _ => terms);
        registry.Function("GetAllTradesIds", Listings.All);
        registry.Function("AddNewTradeOffer", Listings.Add);
        registry.Function("CheckTradeViaCurrency", Trading.CanAfford);

        TradeOperation<OpenTradeRequest>(Trading.Open);
        TradeOperation<AcceptTradeRequest>(Trading.Accept);
        TradeOperation<CancelTradeRequest>(Trading.Cancel);
        TradeOperation<GetTradeStatusRequest>(Trading.Status);
        registry.Operation<GetPlayerTradesRequest, GetPlayerTradesResult>((call, _) => Trading.OwnTrades(call));

        // Stranded trades are cancelled through this hook, so that their skins are back with the
        // seller when the inventory is read.
        registry.BeforeInventory.Add(Trading.CancelStranded);

        // The rules return the stored Trade, and this wrapper lets only its Info out in the
        // answer.
        void TradeOperation<TRequest>(Func<Call, TRequest, Trade> rule)
            where TRequest : IRequest<TradeResult> =>
            registry.Operation<TRequest, TradeResult>((call, request) => new(rule(call, request).Info));
    }
}
