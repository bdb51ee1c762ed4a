/*
 * Tests the cloud functions that a running game calls: scores, coin claims, their rate limits,
 * skin profit and boosters. One new player is made for every test case, and Earned measures coins
 * against the 10,000 that an account starts with. Call expects success, IsRefused expects a
 * refusal, and TryCall leaves the status to the test. The limits depend on the backend's clock,
 * which moves only when a test advances it.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;

namespace StackFusion.Server.Tests.Gameplay;

public sealed class GameplayTests : IDisposable
{
    private const int StartCoins = 10_000;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _player;

    public GameplayTests() => _player = _backend.NewPlayer();

    /// <summary>
    /// Means what its name says only while a test neither grants nor spends coins by other ways.
    /// </summary>
    private int Earned => _player.Balance(Currency.Coins) - StartCoins;

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_best_score_only_rises()
    {
        Assert.Equal(0, (int?)_player.Call("GetMaxScore"));
        _player.Call("UpdateUserMaxScore", new { MaxScore = 900 });
        _player.Call("UpdateUserMaxScore", new { MaxScore = 400 });

        Assert.Equal(900, (int?)_player.Call("GetMaxScore"));
    }

    [Theory]
    [InlineData("512", 10)]
    [InlineData("2k", 20)]
    [InlineData("512k", 60)]
    [InlineData(20, 20)]
    [InlineData(55, 55)]
    [InlineData(180, 180)]
    [InlineData("256", null)]
    [InlineData(15, null)]
    [InlineData(21, null)]
    [InlineData(185, null)]
    [InlineData(-20, null)]
    public void A_claim_pays_a_real_merge_or_streak_and_three_fold_only_for_a_vip(object claim, int? coins)
    {
        // A text claims a merge by its index and a number claims a streak by its value. The two
        // kinds have separate functions and parameter shapes.
        var (plain, tripled, parameter) = claim is string index
            ? ("AddCoinsNew", "AddX3CoinsNew", new { Index = index })
            : ("AddCoinsValueNew", "AddCoinsVIPValueNew", claim);
        var status = coins is null ? 409 : 200;

        // Without VIP even a valid claim is refused here, and Earned below shows that it paid
        // nothing.
        _player.IsRefused(tripled, parameter);
        Assert.Equal((status, coins ?? 0), (_player.TryCall(plain, parameter).Status, Earned));
        _player.Grant(ItemIds.Vip);
        // The plain claim and the tripled one add up to four times the coins: for "512", 10 + 30 =
        // 40. With null coins the product is null as well, and the expected sum falls back to 0.
        Assert.Equal((status, 4 * coins ?? 0), (_player.TryCall(tripled, parameter).Status, Earned));
    }

    [Fact]
    public void The_fastest_honest_play_is_never_refused_though_the_network_bunches_it_up()
    {
        _player.Call("StartChallenge");
        // Each number is how many claims arrive at one moment after a delay. The game makes one
        // every 3.5 seconds, so a bunch of 8 comes after 28 seconds.
        foreach (var bunch in new[] { 1, 1, 8, 1, 3, 8, 8, 1 })
        {
            _backend.Clock.Advance(TimeSpan.FromSeconds(3.5 * bunch));
            for (var claim = 0; claim < bunch; claim++)
            {
                _player.Call("AddEventPoint", new { points = 1 });
                _player.Call("AddCoinsNew", new { Index = "512" });
                _player.Call("AddProfitToPlayer");
            }
        }

        // The bunches hold 31 claims of 10 coins each. Profit adds nothing, as the player wears no
        // skins.
        Assert.Equal(310, Earned);
    }

    [Theory]
    [InlineData("AddCoinsNew")]
    [InlineData("AddProfitToPlayer")]
    [InlineData("AddEventPoint")]
    public void A_flood_of_claims_is_held_to_one_per_window_however_long_the_player_rested(string function)
    {
        _player.Call("StartChallenge");

        // Of 15 claims at one moment 10 pass. After 7 seconds 2 more do, one for each 3.5 seconds,
        // and an hour of rest brings back 10 and no more.
        Assert.Equal(10, Flood());
        _backend.Clock.Advance(TimeSpan.FromSeconds(7));
        Assert.Equal(2, Flood());
        _backend.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(10, Flood());

        // Sends the parameters of all three functions at once, so one body serves every row.
        int Flood() => Enumerable.Range(0, 15)
            .Count(_ => _player.TryCall(function, new { Index = "512", points = 1 }).Status == 200);
    }

    [Fact]
    public void Profit_counts_the_skins_that_are_both_worn_and_still_owned()
    {
        _player.Grant("Star3", 2).Grant("Oyu5").Grant("Magma1");
        // Tesseract7 is worn but not owned, and Magma1 is owned but not worn, so neither may earn.
        // The second copy of Star3 must not earn either.
        _player.Call("SavePlayerActiveSkins", Wearing("Star3", "Oyu5", "Tesseract7"));

        _player.Call("AddProfitToPlayer");
        Assert.Equal(5 + 100, Earned);
        // Holding the only Oyu5 takes it from the player while the saved choice still names it.
        // The next profit is therefore 5 and not 105.
        _player.Arrange(call => call.Inventory.Hold(call.Inventory.Copies("Oyu5")[0].ItemInstanceId, "trade"));
        _player.Call("AddProfitToPlayer");
        Assert.Equal(105 + 5, Earned);
    }

    [Fact]
    public void A_choice_of_skins_that_the_game_cannot_make_is_refused()
    {
        // A skin chosen twice, Star3 together with Heart3, a ticket in place of a skin, an empty
        // entry, and broken JSON. By contrast, the profit test saves Star3, Oyu5 and Tesseract7
        // together.
        object[] choices =
        [
            Wearing("Star3", "Star3"),
            Wearing("Star3", "Heart3"),
            Wearing("ST"),
            new { Data = """{"cube": [null]}""" },
            new { Data = "{" },
        ];

        Assert.All(choices, choice => _player.IsRefused("SavePlayerActiveSkins", choice));
    }

    [Theory]
    [InlineData("BuyBomb", 5_000, Currency.Bombs, 1)]
    [InlineData("Buy10Bomb", 50_000, Currency.Bombs, 10)]
    [InlineData("BuyX2", 15_000, Currency.X2, 1)]
    [InlineData("Buy10X2", 150_000, Currency.X2, 10)]
    public void A_booster_costs_exactly_its_price(string function, int price, string booster, int count)
    {
        // Empties the purse first, so that the grant below leaves the player exactly one coin
        // short.
        _player.Arrange(call => call.Wallet.Spend(Currency.Coins, StartCoins));
        _player.Grant(Currency.Coins, price - 1).IsRefused(function);

        // Grant without an amount adds one coin, which reaches the price exactly and leaves 0
        // after the purchase.
        _player.Grant(Currency.Coins).Call(function);
        Assert.Equal((0, 1 + count), (_player.Balance(Currency.Coins), _player.Balance(booster)));
    }

    [Theory]
    [InlineData("SubtractBomb", Currency.Bombs)]
    [InlineData("SubtractX2", Currency.X2)]
    public void Using_a_booster_takes_one_from_stock(string function, string booster)
    {
        // A new account has one of each booster, so the second use finds none and is refused.
        _player.Call(function);

        Assert.Equal(0, _player.Balance(booster));
        _player.IsRefused(function);
    }

    /// <summary>
    /// Data is a text that itself holds JSON. Wearing("Star3") gives {"cube":[{"itemId":"Star3"}]}
    /// as that text.
    /// </summary>
    private static object Wearing(params string[] skins) =>
        new { Data = BackendJson.Write(new { cube = skins.Select(itemId => new { itemId }) }) };
}
