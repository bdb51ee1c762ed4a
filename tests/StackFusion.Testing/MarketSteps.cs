using System.Text.Json.Nodes;
using StackFusion.Engine.Platform;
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
        _login = Send<LoginWithAndroidDeviceIDRequest, LoginResult>(new($"{Guid.NewGuid()}", CreateAccount: true), null);
    }

    public string Id => _login.PlayFabId;

    /// <returns>The trade's id.</returns>
    public string Sell(CurrencyRecord price, params string[] skinIds)
    {
        var skins = _server.Arrange(
            _login.PlayFabId, call => skinIds.Select(id => call.Inventory.Grant(id).ItemInstanceId).ToList());
        var tradeId = Send<OpenTradeRequest, TradeResult>(new(skins), _login.SessionTicket).Trade.TradeId;
        var offer = new JsonObject { ["trade"] = BackendJson.Write(new TradeRecord(tradeId, [], price)) };
        Send<ExecuteCloudScriptRequest, ExecuteCloudScriptResult>(new("AddNewTradeOffer", offer), _login.SessionTicket);
        return tradeId;
    }

    public void Cancel(string tradeId) => Send<CancelTradeRequest, TradeResult>(new(tradeId), _login.SessionTicket);

    private TResult Send<TRequest, TResult>(TRequest request, string? ticket)
        where TRequest : IRequest<TResult>
    {
        var answer = _server.Dispatch(new BackendRequest(TRequest.Path, ticket, BackendJson.Write(request)));
        return answer.Status == 200
            ? BackendJson.Read<TResult>(answer.Json)
            : throw new InvalidOperationException(answer.Json);
    }
}

/// <summary>What a player does in the market.</summary>
public static class MarketSteps
{
    public static CurrencyRecord Orb(int amount) => TradeCurrency.Orb.Price(amount);

    public static CurrencyRecord Peb(int amount) => TradeCurrency.Peb.Price(amount);

    extension(TestGame game)
    {
        /// <summary>Clicks something that loads the market, and waits for the overlay to go.</summary>
        public void ClickAndLoad(params string[] names)
        {
            game.Click(names);
            game.WaitUntil(() => !game.IsLoading);
            game.Settle();
        }

        public void OpenMarket() => game.ClickAndLoad("Market_Title");

        public void TypeAndEnter(string field, string text)
        {
            game.Type(field, text);
            game.Press(Key.Enter);
        }

        /// <summary>Fills the editor with skins, by their shown names, and a price in PEB.</summary>
        public void DraftOffer(int coins, params string[] skinNames)
        {
            game.Click("Market_Sell");
            foreach (var (index, name) in skinNames.Index())
            {
                game.Click($"Slot{index + 1}", name);
            }

            game.Click("Currency", "Item_Coins");
            game.TypeAndEnter("Market_Price", $"{coins}");
        }
    }
}
