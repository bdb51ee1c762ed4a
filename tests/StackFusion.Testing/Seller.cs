/*
 * Talks to the backend directly with typed requests, so trades can be put on the market without a
 * running game. The constructor registers a new account, and the login it keeps supplies the id
 * and session ticket for the later requests. Selling grants the skins first, so the account needs
 * no stock beforehand.
 */
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Functions;
using StackFusion.Protocol.Trading;
using StackFusion.Server;

namespace StackFusion.Testing;

/// <summary>Another player, who puts skins on sale without a game of their own.</summary>
public sealed class Seller
{
    private readonly BackendServer _server;
    private readonly LoginResult _login;

    public Seller(BackendServer server)
    {
        _server = server;
        // A fresh GUID as device id gives each seller its own account; the ticket is null because
        // no session exists yet.
        _login = Send<LoginWithAndroidDeviceIDRequest, LoginResult>(
            new($"{Guid.NewGuid()}", CreateAccount: true), null);
    }

    public string Id => _login.PlayFabId;

    /// <returns>The trade's id.</returns>
    public string Sell(CurrencyRecord price, params string[] skinIds)
    {
        // The trade is opened with the ids of the granted instances, not with the skin ids passed
        // in.
        var skins = _server.Arrange(
            _login.PlayFabId, call => skinIds.Select(id => call.Inventory.Grant(id).ItemInstanceId).ToList());
        var tradeId = Send<OpenTradeRequest, TradeResult>(new(skins), _login.SessionTicket).Trade.TradeId;
        // The price travels only in this second call, which needs the id that opening the trade
        // returned.
        var offer = new JsonObject { ["trade"] = BackendJson.Write(new TradeRecord(tradeId, [], price)) };
        Send<ExecuteCloudScriptRequest, ExecuteCloudScriptResult>(new("AddNewTradeOffer", offer), _login.SessionTicket);
        return tradeId;
    }

    public bool IsOnSale(string tradeId) =>
        Send<GetTradeStatusRequest, TradeResult>(new(Id, tradeId), _login.SessionTicket).Trade.Status
        == TradeStatus.Open;

    public void Cancel(string tradeId) => Send<CancelTradeRequest, TradeResult>(new(tradeId), _login.SessionTicket);

    /// <summary>
    /// The request type picks the path. Any status but 200 throws, with the raw answer as the
    /// message.
    /// </summary>
    private TResult Send<TRequest, TResult>(TRequest request, string? ticket)
        where TRequest : IRequest<TResult>
    {
        var answer = _server.Dispatch(new BackendRequest(TRequest.Path, ticket, BackendJson.Write(request)));
        return answer.Status == 200
            ? BackendJson.Read<TResult>(answer.Json)
            : throw new InvalidOperationException(answer.Json);
    }
}
