/*
 * Tests what players own: starting goods, recharging chests, packs, stacks, VIP time, rollback of
 * refused calls, and the ledger of changes. Most steps go through Arrange, which runs code against
 * the player's Wallet and Inventory in a call, without a request. What came of it is then read
 * from the player's inventory, as a client sees it. Time passes only when a test advances the
 * backend's clock.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Tests.Economy;

public sealed class EconomyTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_new_account_starts_with_coins_boosters_tickets_and_full_recharges()
    {
        var inventory = _backend.NewPlayer().Inventory;

        // The order of currencies and items is compared too. Currencies at zero are left out
        // first.
        Assert.Equal(
            ["CO 10000", "BO 1", "X2 1", "FT 1", "FC 3"],
            inventory.VirtualCurrency.Where(pair => pair.Value > 0).Select(pair => $"{pair.Key} {pair.Value}"));
        Assert.Equal(["ST 1", "PT 1"], inventory.Inventory.Select(item => $"{item.ItemId} {item.RemainingUses}"));
        Assert.Equal(3, inventory.VirtualCurrencyRechargeTimes[Currency.FreeChests].RechargeMax);
    }

    [Fact]
    public void Free_chests_return_one_by_one_and_stop_at_the_maximum()
    {
        var player = _backend.NewPlayer();
        var start = _backend.Clock.GetUtcNow();
        // Leaving the maximum of 3 starts the recharge, with one chest due every 8 hours from
        // here.
        player.Arrange(call => call.Wallet.Spend(Currency.FreeChests, 2));
        _backend.Clock.Advance(TimeSpan.FromHours(7));
        // Spending again at hour 7 must not restart the wait.
        player.Arrange(call => call.Wallet.Spend(Currency.FreeChests, 1));
        Assert.Equal(0, player.Balance(Currency.FreeChests));

        _backend.Clock.Advance(TimeSpan.FromHours(10));
        // It is hour 17, and chests came at hours 8 and 16, so there are 2. Counted from the
        // second spending there would be only one.
        Assert.Equal(2, player.Balance(Currency.FreeChests));
        // The third chest is due at hour 24, still counted from the first spending.
        Assert.Equal(start.AddHours(24), player.Inventory.VirtualCurrencyRechargeTimes["FC"].RechargeTime);

        // Time spent full is not saved up.
        _backend.Clock.Advance(TimeSpan.FromDays(9));
        // The chests have been full for days, so the 8 hours begin only now, and after 7.9 of them
        // the chest is not back.
        player.Arrange(call => call.Wallet.Spend(Currency.FreeChests, 1));
        _backend.Clock.Advance(TimeSpan.FromHours(7.9));
        Assert.Equal(2, player.Balance(Currency.FreeChests));
    }

    [Fact]
    public void Packs_unpack_tickets_stack_and_skins_stay_separate_copies()
    {
        // Tickets: 1 from the start and 2 × 5 from the packs make 11, and 4 used leave 7. The only
        // prime ticket is used up and its entry vanishes. Of three skins two remain, as separate
        // entries without a count of uses.
        var player = _backend.NewPlayer().Grant("ST5", 2).Grant("Star3", 3).Grant("OrbPack10");
        player.Arrange(call =>
        {
            call.Inventory.Consume(ItemIds.StandartTicket, 4);
            call.Inventory.Consume(ItemIds.PrimeTicket);
            call.Inventory.Consume("Star3");
        });

        Assert.Equal(
            [("ST", 7), ("Star3", null), ("Star3", null)],
            player.Inventory.Inventory.Select(item => (item.ItemId, item.RemainingUses)));
        Assert.Equal(10, player.Balance(Currency.Orb));
    }

    [Fact]
    public void Vip_is_extended_by_a_second_grant_and_then_expires()
    {
        var player = _backend.NewPlayer().Grant(ItemIds.Vip, 2);
        _backend.Clock.Advance(TimeSpan.FromDays(1));
        player.Grant("VipMonth");

        var vip = Assert.Single(player.Inventory.Inventory, item => item.ItemClass == ItemClasses.VipStatus);
        // The grants add up to 32 days from the first one, and one day has passed. The second
        // grant therefore adds to the time left and does not start over.
        Assert.Equal(_backend.Clock.GetUtcNow().AddDays(31), vip.Expiration);
        _backend.Clock.Advance(TimeSpan.FromDays(31));
        // The clock now stands exactly at the expiration, and the item is already gone.
        Assert.Equal(0, player.Count(ItemIds.Vip));
    }

    [Fact]
    public void A_refusal_undoes_all_that_the_call_did_before_it()
    {
        var player = _backend.NewPlayer();
        var before = player.Belongings;
        // A new account has one bomb, one prime ticket and 10,000 coins. So spending 2 bombs or
        // using 2 tickets asks too much, and adding int.MaxValue to coins or tickets would pass
        // the range of an int.
        Action<Call>[] refused =
        [
            call => call.Wallet.Spend(Currency.Bombs, 2),
            call => call.Wallet.Spend(Currency.Bombs, -1),
            call => call.Wallet.Grant(Currency.Coins, int.MaxValue),
            call => call.Wallet.Grant(Currency.Money, 1),
            call => call.Inventory.Grant(ItemIds.PrimeTicket, int.MaxValue),
            call => call.Inventory.Consume(ItemIds.PrimeTicket, 2),
            call => call.Grant("Star12"),
        ];

        foreach (var step in refused)
        {
            Assert.Throws<RefusalException>(() => player.Arrange(call =>
            {
                // These two grants succeed before the refused step, so there is something to undo.
                // The comparison below fails if either survives.
                call.Grant("Coins500");
                call.Grant("Star1");
                step(call);
            }));
            Assert.Equal(before, player.Belongings);
        }
    }

    [Fact]
    public void The_ledger_adds_up_to_what_each_player_owns_when_an_item_changes_hands()
    {
        var seller = _backend.NewPlayer().Grant("Star3", 2);
        var buyer = _backend.NewPlayer();
        var copy = seller.Inventory.Inventory.First(item => item.ItemId == "Star3").ItemInstanceId;
        // Adds a purchase to the seller's ledger, so that the sums also cover a change in coins
        // and bombs.
        seller.Call("BuyBomb");

        // Takes the copy out of the seller's hands and keeps it under the name "trade", by which
        // the buyer receives it. A copy that is held cannot be held again.
        seller.Arrange(call => call.Inventory.Hold(copy, "trade"));
        Assert.Throws<RefusalException>(() => seller.Arrange(call => call.Inventory.Hold(copy, "another trade")));
        buyer.Arrange(call => call.Inventory.Receive("trade"));

        Assert.Equal((1, 1), (seller.Count("Star3"), buyer.Count("Star3")));
        foreach (var player in new[] { seller, buyer })
        {
            var balances = player.Inventory.VirtualCurrency;
            var sums = _backend.Server.Arrange(context => context.Db.Query<(string Asset, int Sum)>(
                "SELECT asset, sum(change) FROM ledger WHERE player_id = @Id GROUP BY asset", new { player.Id }));
            // Eight assets for each player: the five starting currencies, two kinds of ticket and
            // Star3.
            Assert.Equal(8, sums.Count);
            // An asset that is a currency is compared with its balance, and any other with the
            // number of items the player has.
            Assert.All(sums, row =>
                Assert.Equal(balances.GetValueOrDefault(row.Asset, player.Count(row.Asset)), row.Sum));
        }
    }
}
