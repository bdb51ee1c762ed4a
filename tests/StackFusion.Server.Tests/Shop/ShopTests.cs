/*
 * Covers what a player can buy or swap, from catalog items and test store products to VIP and its
 * discount, and the one-time inventory updates. The constructor creates one player with 10,000
 * coins and no orbs, and Tokens reads both balances for the checks. Time is moved by the backend's
 * clock, and changed content files are followed by a restart so that the server takes them up.
 */
using StackFusion.Protocol.Economy;

namespace StackFusion.Server.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    private const string BuyItem = "BuyItemFromSecondaryCastalog";

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _player;

    public ShopTests() => _player = _backend.NewPlayer();

    private (int Coins, int Orb) Tokens => (_player.Balance(Currency.Coins), _player.Balance(Currency.Orb));

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_item_costs_the_catalog_price_whatever_currency_the_request_names()
    {
        _player.Grant(Currency.Orb, 9);

        Assert.NotNull(_player.Call(BuyItem, new { itemId = "PT5", currencyType = Currency.Coins }));
        Assert.NotNull(_player.Call(BuyItem, new { itemId = "BombPack1", currencyType = Currency.FreeSpins }));

        // Together the two purchases cost 5,000 coins and 9 orbs, although the requests named
        // other currencies.
        Assert.Equal((5000, 0), Tokens);
        Assert.Equal((6, 2), (_player.Count(ItemIds.PrimeTicket), _player.Balance(Currency.Bombs)));
    }

    [Theory]
    [InlineData("BombPack10")]
    [InlineData("NoSuchItem")]
    [InlineData("OrbPack10")]
    [InlineData("Coins100000")]
    [InlineData("VIP")]
    public void What_is_too_dear_or_not_sold_for_tokens_is_answered_with_nothing(string itemId)
    {
        var before = _player.Belongings;

        // Here the answer is empty rather than a refusal, so the unchanged belongings have to be
        // checked separately.
        Assert.Null(_player.Call(BuyItem, new { itemId, currencyType = Currency.Money }));
        Assert.Equal(before, _player.Belongings);
    }

    [Theory]
    [InlineData(false, "OrbPack10")]
    [InlineData(true, "NoSuchItem")]
    [InlineData(true, "BombPack1")]
    [InlineData(true, "Tesseract2")]
    public void The_store_grants_nothing_while_it_is_off_or_for_what_is_no_product(bool on, string productId)
    {
        // The store switch is an option set at creation, so this test needs a backend of its own.
        using var backend = new TestBackend(options => options with { TestStore = on });
        var player = backend.NewPlayer();
        var before = player.Belongings;

        Assert.Equal(409, player.TrySend(new TestPurchaseRequest(productId)).Status);
        Assert.Equal(before, player.Belongings);
    }

    [Theory]
    [InlineData("swapOrb", Currency.Coins, 90_000, 0, 1)]
    [InlineData("swapOrb10", Currency.Coins, 990_000, 0, 10)]
    [InlineData("swapCent", Currency.Orb, 1, 105_000, 0)]
    public void A_swap_needs_its_whole_price(string swap, string currency, int missing, int coins, int orb)
    {
        // Leaves the player one short of the price, and the single unit granted below makes it
        // whole. For swapOrb that is 10,000 + 89,999 + 1 = 100,000 coins. For swapCent nothing is
        // granted here, and the one orb later brings 95,000 coins.
        _player.Arrange(call => call.Wallet.Grant(currency, missing - 1));
        _player.IsRefused(swap);
        _player.Grant(currency).Call(swap);

        Assert.Equal((coins, orb), Tokens);
    }

    [Fact]
    public void Vip_is_charged_once_until_it_has_expired()
    {
        // VIP costs 20 orbs, so 19 are too few. With 21 more the player has 40 and keeps 20 after
        // buying, which shows that the refusal on day 29 isn't for lack of orbs.
        Assert.False((bool?)_player.Grant(Currency.Orb, 19).Call("BuyVip"));
        Assert.True((bool?)_player.Grant(Currency.Orb, 21).Call("BuyVip"));
        _backend.Clock.Advance(TimeSpan.FromDays(29));
        Assert.False((bool?)_player.Call("BuyVip"));
        Assert.Equal(20, Tokens.Orb);

        _backend.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(0, _player.Count(ItemIds.Vip));
        // On day 30 the VIP has run out, and the 20 orbs left pay for the next one.
        Assert.True((bool?)_player.Call("BuyVip"));
    }

    [Fact]
    public void The_discount_cannot_be_stretched_by_asking_again_but_returns_after_its_rest()
    {
        // Each call moves the clock on from where the last one left it, so the order of the hours
        // matters.
        int? PriceAfter(double hours)
        {
            _backend.Clock.Advance(TimeSpan.FromHours(hours));
            _player.Call("TrySetDiscount");
            return (int?)_player.Call("GetCurrentVipPrice");
        }

        Assert.Equal(20, (int?)_player.Call("GetCurrentVipPrice"));
        // The prices are taken at hours 0, 11, 12, 179 and 180. The discount lasts 12 hours even
        // though it was asked for again at hour 11, and it returns 168 hours after its end.
        Assert.Equal([10, 10, 20, 20, 10], ((double[])[0, 11, 1, 167, 1]).Select(PriceAfter));
    }

    [Fact]
    public void Switching_the_discount_off_ends_one_that_is_running()
    {
        _player.Call("TrySetDiscount");
        File.WriteAllText(Path.Combine(_backend.Folder, "title.json"), """{"Values": {"VipDiscountEnable": "0"}}""");
        _backend.Restart();

        Assert.Equal(20, (int?)_player.Call("GetCurrentVipPrice"));
    }

    [Fact]
    public void A_new_inventory_version_is_granted_once_and_only_to_older_accounts()
    {
        // The player from the constructor is older than this file and has its updates outstanding,
        // while a player created after the restart counts as up to date.
        File.WriteAllText(
            Path.Combine(_backend.Folder, "inventory-updates.json"), """{"Versions": [{"QN": 1}, {"CO": 7}]}""");
        _backend.Restart();

        Assert.True((bool?)_backend.NewPlayer().Call("CheckUpdatedInventory"));
        Assert.False((bool?)_player.Call("CheckUpdatedInventory"));
        Assert.NotNull(_player.Call("UpdateInventory"));
        Assert.NotNull(_player.Call("UpdateInventory"));
        Assert.True((bool?)_player.Call("CheckUpdatedInventory"));
        // The second call added nothing, otherwise there would be 10,014 coins.
        Assert.Equal((10_007, 0), Tokens);
    }
}
