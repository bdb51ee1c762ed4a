/*
 * Sends the calls that open, accept, cancel and look up trades. Opening and accepting take a
 * request that the caller has built, while the others build theirs here.
 */
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Backend.Client;

public sealed partial class BackendClient
{
    public void OpenTrade(OpenTradeRequest request, Action<TradeResult> onSuccess, Action<BackendError> onError) =>
        Send(request, onSuccess, onError);

    public void AcceptTrade(AcceptTradeRequest request, Action<TradeResult> onSuccess, Action<BackendError> onError) =>
        Send(request, onSuccess, onError);

    /// <summary>
    /// Names only the trade; the session ticket that Send attaches says who is asking.
    /// </summary>
    public void CancelTrade(string tradeId, Action<TradeResult> onSuccess, Action<BackendError> onError) =>
        Send(new CancelTradeRequest(tradeId), onSuccess, onError);

    /// <summary>
    /// Needs the seller's id as well, so a caller has to keep both.
    /// </summary>
    public void GetTradeStatus(
        string sellerId, string tradeId, Action<TradeResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetTradeStatusRequest(sellerId, tradeId), onSuccess, onError);

    public void GetPlayerTrades(Action<GetPlayerTradesResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetPlayerTradesRequest(), onSuccess, onError);
}
