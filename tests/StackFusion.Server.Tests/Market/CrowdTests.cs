/*
 * Lets many players act on one backend at the same time and then checks that skins and money still
 * add up. Together runs an action for each player in a task of its own, and Trade plays one random
 * turn, in which calls may get lost or be sent twice. The checks run after the tasks have ended,
 * because only then do the sums stand still.
 */
using System.Collections.Concurrent;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Trading;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Tests.Market;

public sealed class CrowdTests : IDisposable
{
    private const int StartingCoins = 10_000;

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task Of_many_simultaneous_buyers_exactly_one_pays()
    {
        var seller = _backend.NewPlayer().Grant("Star1");
        // The sixteen buyers send this same request, so they compete for one trade.
        var purchase = new AcceptTradeRequest(seller.Id, seller.Sell(400, seller.Skins()));
        var buyers = Enumerable.Range(0, 16).Select(_ => _backend.NewPlayer()).ToList();

        await Together(buyers, (buyer, _) => buyer.TrySend(purchase));

        var payer = Assert.Single(buyers, buyer => buyer.Balance(Currency.Coins) != StartingCoins);
        Assert.Same(payer, Assert.Single(buyers, buyer => buyer.Count("Star1") > 0));
        // The seller gets the price of 400 less 5%, which is 380. A second payment would show here
        // as well.
        Assert.Equal(StartingCoins + 380, seller.Balance(Currency.Coins));
    }

    [Fact]
    public async Task Random_trading_over_a_bad_line_loses_no_skin_and_no_money()
    {
        var players = Enumerable.Range(0, 8)
            .Select(_ => _backend.NewPlayer().Grant("Star1", 12).Grant(Currency.Orb, StartingCoins)).ToList();
        // Sorted ids of the 96 skins handed out, to be compared with the ids found at the end.
        var skins = players.SelectMany(player => player.Skins()).Order().ToList();
        var commissions = new ConcurrentBag<(string? Currency, int? Amount)>();

        await Together(players, (player, random) =>
        {
            for (var turn = 0; turn < 120; turn++)
            {
                // Every price is a multiple of 100, so 5% of it is exact.
                if (Trade(player, random) is { } paid)
                {
                    commissions.Add((paid.Id, paid.Amount / 20));
                }
            }
        });

        // A trade whose offer and cancellation were both lost still holds its skins. After five
        // minutes such trades give them back, and without this step those skins would be neither
        // held nor on sale.
        _backend.Clock.Advance(TimeSpan.FromMinutes(5));
        // A new player has no trades behind them, so this market shows open sales only and counts
        // no sold skin twice.
        var onSale = _backend.NewPlayer().Market().SelectMany(sale => sale.Record.OfferingItems);
        var held = players.SelectMany(player => player.Skins()).Concat(onSale.Select(skin => skin?.InstanceId));
        Assert.Equal(skins, held.Order());
        Assert.All(TradeCurrency.All.Select(currency => currency.Code), code =>
        {
            var taken = commissions.Where(paid => paid.Currency == code).Sum(paid => paid.Amount);
            // Without a sale the sum below would hold trivially.
            Assert.True(taken > 0, "Nothing was sold.");
            // Each currency starts with 8 times 10,000. What the players no longer hold must be
            // exactly the commission, such as 15 from a price of 300.
            Assert.Equal(players.Count * StartingCoins, players.Sum(player => player.Balance(code)) + taken);
        });
    }

    /// <summary>
    /// The seed is the player's position, so the random generators start alike in every run, though
    /// the interleaving of the tasks still varies. LongRunning suits calls that block their thread.
    /// </summary>
    private static Task Together(IEnumerable<TestPlayer> players, Action<TestPlayer, Random> act) =>
        Task.WhenAll(players.Select((player, seed) =>
            Task.Factory.StartNew(() => act(player, new Random(seed)), TaskCreationOptions.LongRunning)));

    /// <returns>The price, when the turn bought something.</returns>
    private static CurrencyRecord? Trade(TestPlayer player, Random random)
    {
        if (random.Next(2) == 0)
        {
            var opened = player.TrySend(new OpenTradeRequest([.. player.Skins().Take(random.Next(1, 4))]));
            if (opened.Status == 200)
            {
                var tradeId = BackendJson.Read<TradeResult>(opened.Json).Trade.TradeId;
                // The price runs from 0 to 3,900. A refused price, like a lost call, leads to the
                // attempt to cancel below.
                var offer = TraderSteps.Offer(tradeId, 100 * random.Next(40), random.Pick(TradeCurrency.All).Code);
                if (!Arrives(() => player.TryCall("AddNewTradeOffer", offer)))
                {
                    Arrives(() => player.TrySend(new CancelTradeRequest(tradeId)));
                }
            }

            return null;
        }

        // The oldest sales, so that players often reach for the same one.
        if (player.Market().Take(3).ToList() is not [_, ..] sales)
        {
            return null;
        }

        var (seller, record) = random.Pick(sales);
        if (seller == player.Id)
        {
            Arrives(() => player.TrySend(new CancelTradeRequest(record.TradeId)));
            return null;
        }

        // Arrives makes all its sends before it looks for a 200, so a repeated purchase really
        // reaches the server twice but is reported as one payment.
        return Arrives(() => player.TrySend(new AcceptTradeRequest(seller, record.TradeId))) ? record.Currency : null;

        // A call may be lost on its way, or be sent a second time because its answer was.
        bool Arrives(Func<BackendResponse> send) =>
            Enumerable.Range(0, random.Pick([0, 1, 1, 1, 2])).Select(_ => send().Status).ToList().Contains(200);
    }
}
