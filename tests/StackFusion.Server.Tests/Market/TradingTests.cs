/*
 * Follows a trade between one seller and one buyer from opening and pricing to purchase,
 * cancellation or expiry, together with the requests that must be refused on the way. The
 * constructor gives the seller two skins, and both players start with 10,000 coins. Refused sends
 * a request that must get 409 and compares what both players own before and after it.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Trading;

namespace StackFusion.Server.Tests.Market;

public sealed class TradingTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _seller;
    private readonly TestPlayer _buyer;
    private readonly string[] _skins;

    public TradingTests()
    {
        _seller = _backend.NewPlayer().Grant("Star1").Grant("Heart2");
        _buyer = _backend.NewPlayer();
        _skins = _seller.Skins();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_sale_shows_the_skins_really_held_and_moves_them_for_the_stored_price()
    {
        var tradeId = _seller.Sell(1000, _skins);

        var (seller, record) = Assert.Single(_buyer.Market());
        Assert.Equal(_seller.Id, seller);
        // The offer named a different skin with a path of its own, so these paths come from the
        // skins in the trade.
        Assert.Equal(
            ["Sprites/Skins/Star/Star1", "Sprites/Skins/Heart/Heart2"],
            record.OfferingItems.Select(it => it?.ImagePath));
        // The offer called the currency "ORB" but gave the id of coins, and the id decides.
        Assert.Equal(("PEB", 1000), (record.Currency?.Name, record.Currency?.Amount));
        // Skins leave the inventory while they are on sale, which keeps them from being offered
        // twice.
        Assert.Empty(_seller.Skins());

        // The check only tells whether the buyer could pay. It moves no money, as the next line
        // shows.
        Assert.True((bool?)_buyer.Call("CheckTradeViaCurrency", Check(tradeId)));
        Assert.Equal(10_000, _buyer.Balance(Currency.Coins));

        _buyer.Send(new AcceptTradeRequest(_seller.Id, tradeId));

        Assert.Equal(_skins, _buyer.Skins());
        // The buyer pays 1,000. The seller gets 950 after the 5% commission, hence 10,950.
        Assert.Equal((9_000, 10_950), (_buyer.Balance(Currency.Coins), _seller.Balance(Currency.Coins)));
        var bought = Assert.Single(_buyer.Send(new GetPlayerTradesRequest()).AcceptedTrades);
        Assert.Equal(TradeStatus.Filled, bought.Status);
        // The seller still sees the sold trade, but a player who had no part in it doesn't.
        Assert.Single(_seller.Market());
        Assert.Empty(_backend.NewPlayer().Market());
    }

    /// <summary>
    /// 10% off 25 leaves 22.5, which becomes 22, and 10% off 15 leaves 13.5, which becomes 14. The
    /// last case shows that a price near the top of int passes through exactly.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 22)]
    [InlineData(10, 15, 14)]
    [InlineData(5, 100, 95)]
    [InlineData(0, int.MaxValue - 1, int.MaxValue - 1)]
    public void The_sellers_share_rounds_halves_to_even_and_never_exceeds_the_price(int percent, int price, int net) =>
        Assert.Equal(net, new SaleInfo(0, percent, new Dictionary<string, int>()).NetAmount(price));

    [Fact]
    public void Only_ones_own_free_skins_can_be_offered()
    {
        var foreign = _buyer.Grant("Star1").Skins()[0];
        var ticket = _seller.Inventory.Inventory.First(item => item.ItemClass == ItemClasses.Ticket).ItemInstanceId;
        _seller.Open(_skins[1]);
        // In order: nothing, another player's skin, an item that is no skin, a free skin together
        // with one already in a trade, and the same skin twice. One bad entry refuses the whole
        // offer.
        string[][] offers = [[], [foreign], [ticket], [_skins[0], _skins[1]], [_skins[0], _skins[0]]];

        Assert.All(offers, offer => Refused(_seller, new OpenTradeRequest(offer)));
        Refused(_seller, new OpenTradeRequest([_skins[0]], ["Oyu1"]));
    }

    /// <summary>
    /// 99 is just under the lowest price accepted in these tests, 100 coins. 4,294,967,796 is 2 to
    /// the 32nd plus 500 and would turn into a valid 500 if it were cut down to 32 bits. Bombs are
    /// no currency for trades.
    /// </summary>
    [Theory]
    [InlineData(99, Currency.Coins)]
    [InlineData(0, Currency.Orb)]
    [InlineData(-500, Currency.Coins)]
    [InlineData(4_294_967_796, Currency.Coins)]
    [InlineData(500, Currency.Bombs)]
    public void A_bad_price_lists_nothing(long price, string currency)
    {
        _seller.IsRefused("AddNewTradeOffer", TraderSteps.Offer(_seller.Open(_skins), price, currency));

        Assert.Empty(_buyer.Market());
    }

    [Fact]
    public void Only_the_seller_prices_a_trade_and_only_once()
    {
        var tradeId = _seller.Open(_skins);
        // The refused attempt must not use up the trade, since the seller prices it right after.
        _buyer.IsRefused("AddNewTradeOffer", TraderSteps.Offer(tradeId, 100));
        _seller.Call("AddNewTradeOffer", TraderSteps.Offer(tradeId, 200));

        _seller.IsRefused("AddNewTradeOffer", TraderSteps.Offer(tradeId, 9000));
    }

    [Fact]
    public void A_trade_is_bought_by_another_or_cancelled_by_its_seller_and_then_it_is_over()
    {
        var (sold, cancelled) = (_seller.Sell(100, _skins[0]), _seller.Sell(100, _skins[1]));
        Refused(_seller, new AcceptTradeRequest(_seller.Id, sold));
        Refused(_buyer, new CancelTradeRequest(sold));

        _buyer.Send(new AcceptTradeRequest(_seller.Id, sold));
        _seller.Send(new CancelTradeRequest(cancelled));

        // Only the skin from the cancelled trade is back, as the other now belongs to the buyer.
        Assert.Equal([_skins[1]], _seller.Skins());
        foreach (var tradeId in new[] { sold, cancelled })
        {
            Refused(_buyer, new AcceptTradeRequest(_seller.Id, tradeId));
            Refused(_seller, new CancelTradeRequest(tradeId));
            _buyer.IsRefused("CheckTradeViaCurrency", Check(tradeId));
        }
    }

    [Fact]
    public void A_sale_that_either_balance_cannot_bear_moves_nothing()
    {
        // The dear skin costs one coin more than the buyer has.
        var (dear, cheap) = (_seller.Sell(10_001, _skins[0]), _seller.Sell(100, _skins[1]));

        Assert.False((bool?)_buyer.Call("CheckTradeViaCurrency", Check(dear)));
        Refused(_buyer, new AcceptTradeRequest(_seller.Id, dear));

        // This lifts the seller from 10,000 to exactly int.MaxValue, so even the 95 coins of the
        // cheap sale would overflow the balance.
        _seller.Grant(Currency.Coins, int.MaxValue - 10_000);
        Refused(_buyer, new AcceptTradeRequest(_seller.Id, cheap));
    }

    [Fact]
    public void A_trade_without_a_record_cannot_be_bought_and_gives_its_skins_back_after_five_minutes()
    {
        var stranded = _seller.Open(_skins[0]);
        _seller.Sell(100, _skins[1]);
        // One second short of the five minutes, the trade still holds its skin.
        _backend.Clock.Advance(TimeSpan.FromSeconds(299));
        Refused(_buyer, new AcceptTradeRequest(_seller.Id, stranded));
        Assert.Empty(_seller.Skins());

        _backend.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(409, _seller.TryCall("AddNewTradeOffer", TraderSteps.Offer(stranded, 100)).Status);
        // Only the skin from the trade without a price returns. The priced one stays on sale.
        Assert.Equal([_skins[0]], _seller.Skins());
        Assert.Equal(TradeStatus.Cancelled, _buyer.Send(new GetTradeStatusRequest(_seller.Id, stranded)).Trade.Status);
    }

    private object Check(string tradeId) => new { PlayerID = _seller.Id, TradeID = tradeId };

    /// <summary>
    /// Both players are compared, whoever sent the request, because a trade that stops halfway
    /// could change either side.
    /// </summary>
    private void Refused<TResult>(TestPlayer player, IRequest<TResult> request)
    {
        var before = (_seller.Belongings, _buyer.Belongings);
        Assert.Equal(409, player.TrySend(request).Status);
        Assert.Equal(before, (_seller.Belongings, _buyer.Belongings));
    }
}
