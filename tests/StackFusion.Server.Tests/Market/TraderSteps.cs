/*
 * Builds the trading calls that the market tests share. Sell opens a trade for the skins and then
 * prices it through AddNewTradeOffer with the body from Offer, while Open alone leaves a trade
 * without a price.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Trading;

namespace StackFusion.Server.Tests.Market;

/// <summary>What the game sends to trade.</summary>
internal static class TraderSteps
{
    /// <summary>
    /// The amount is an object so that tests can send numbers beyond int. The skin and the currency
    /// name are fixed and need not match the trade, so a test can tell whether the server believes
    /// them.
    /// </summary>
    public static object Offer(string tradeId, object amount, string currency = Currency.Coins) => new
    {
        trade = BackendJson.Write(new
        {
            tradeId,
            offeringItems = new[] { new SkinRecord("Oyu-11", "Oyu11", "Skin", "Oyu", "../../secret") },
            currency = new { name = "ORB", id = currency, @class = "Currency", amount },
        }),
    };

    extension(TestPlayer player)
    {
        public string[] Skins() =>
        [
            .. player.Inventory.Inventory.Where(item => item.ItemClass == ItemClasses.Skin)
                .Select(item => item.ItemInstanceId),
        ];

        public string Open(params string[] skins) => player.Send(new OpenTradeRequest(skins)).Trade.TradeId;

        public string Sell(int price, params string[] skins)
        {
            var tradeId = player.Open(skins);
            player.Call("AddNewTradeOffer", Offer(tradeId, price));
            return tradeId;
        }

        // Each record is itself a JSON text inside the answer, hence the second read.
        public List<(string Seller, TradeRecord Record)> Market() =>
        [
            .. from seller in BackendJson.Read<SellerTrades[]>($"{player.Call("GetAllTradesIds")}")
               from record in seller.PlayerTrades
               select (seller.PlayerId, BackendJson.Read<TradeRecord>($"{record}")),
        ];
    }
}
