/*
 * Runs the game's client-side copy of its backend data (catalog, inventory, balances, prices, VIP
 * time) through a simulated game and network. xUnit builds a new instance for each case, so every
 * case starts with its own TestGame, which Dispose ends. A test that needs a disturbed load sets
 * up the network before Launch or Boot. The others change the backend through Grant and then read
 * the hub or the text on screen.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Backend;

public sealed class DataHubTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_account_is_shown_in_whatever_order_the_answers_come(int seed)
    {
        // Must come before Launch, because the loading requests are the ones whose answers are to
        // arrive out of order.
        _game.Network.Shuffle(seed, longest: 1);
        _game.Launch().Settle();

        Assert.True(_game.Sees("10000 PEB"));
        Assert.Equal(187, _game.Hub.CatalogItems.OfType<Skin>().Count());
        Assert.All(_game.Hub.CatalogItems, item => Assert.NotNull(item.Icon));
        // The ids are sorted before the comparison, so the order in which the tickets arrive
        // cannot fail the test.
        Assert.Equal(["PT", "ST"], _game.Hub.PlayerInventory.OfType<Ticket>().Select(ticket => ticket.Id).Order());
    }

    [Fact]
    public void An_overtaken_refresh_does_not_bring_old_balances_back()
    {
        _game.Launch();
        // The first delay is 0 seconds, the second 2 and later ones 0. The refresh thus reaches
        // the backend at once and reads 10000, but its answer is still on the way when the grant
        // raises the balance to 10005.
        var legs = new Queue<double>([0, 2]);
        _game.Network.Latency = _ => legs.TryDequeue(out var seconds) ? seconds : 0;
        _game.Hub.GetCurrensyData();
        _game.Frame();

        _game.Grant(Currency.Coins, 5);

        Assert.True(_game.Sees("10005 PEB"));
    }

    [Theory]
    [InlineData("GetCatalogItems", Mishap.Unreachable)]
    [InlineData("GetUserInventory", Mishap.Swallowed)]
    [InlineData("GetTitleData", Mishap.AnswerLost)]
    public void A_failed_load_ends_in_the_reconnect_popup_which_loads_again(string operation, Mishap mishap)
    {
        _game.Network.Fail(operation, mishap);
        _game.Boot();
        _game.WaitUntil(() => _game.CanClick("Reconnect_Retry"));
        // The operation has to work again before the click, or the retry would end in the same
        // popup.
        _game.Network.Restore(operation);

        _game.Click("Reconnect_Retry");
        _game.WaitForMainScene();

        Assert.Null(_game.TopWindow);
        Assert.True(_game.Sees("10000 PEB"));
    }

    [Fact]
    public void A_malformed_catalog_record_is_skipped_and_logged_and_the_rest_is_built()
    {
        // Builds a record that is sound apart from what the caller changes: the id doubles as the
        // name and the price is 5 CO.
        static CatalogItem Record(string id, string itemClass, string? customData = null, string currency = "CO") =>
            new(id, itemClass, id, null, customData, new Dictionary<string, int> { [currency] = 5 }, null);
        // Each record breaks one thing: a price only in WK, missing custom data, cut-off JSON,
        // custom data without the piece, a number in place of the reward list, or a currency
        // without its bundle.
        CatalogItem[] malformed =
        [
            Record("NoPrice", ItemClasses.Bomb, currency: "WK"),
            Record("NoData", ItemClasses.Ticket),
            Record("NoJson", ItemClasses.Ticket, "{"),
            Record("NoKey", ItemClasses.KeyFragment, """{"ChestType": "Golden"}"""),
            Record("NoList", ItemClasses.Chest, """{"chestType": "Golden", "rewards": 3}"""),
            Record("NoBundle", ItemClasses.Currency),
        ];
        // The record of class Hat is left out of the malformed list because the test demands only
        // that it is dropped, not that it is logged.
        CatalogItem[] catalog = [.. malformed, Record("Unknown", "Hat"), Record("Sound", ItemClasses.Bomb)];
        _game.Network.Answer("GetCatalogItems", new GetCatalogItemsResult(catalog));

        _game.Launch();

        Assert.Equal(["Sound"], _game.Hub.CatalogItems.Select(item => item.Id).Distinct());
        Assert.All(malformed, record => Assert.Contains(_game.Log.Lines, line => line.Contains(record.ItemId)));
    }

    [Fact]
    public void Each_copy_of_a_skin_is_an_item_and_a_stack_is_one()
    {
        _game.Launch();
        var fragment = _game.Hub.CatalogItems.OfType<KeyFragment>().First();

        // The two copies of the skin must differ in InstanceId, while the four fragments must come
        // back as one item whose Amount is 4.
        _game.Grant("Star3", 2);
        _game.Grant(fragment.Id, 4);

        Assert.Equal(2, _game.Hub.PlayerInventory.OfType<Skin>().DistinctBy(skin => skin.InstanceId).Count());
        Assert.Equal(4, Assert.Single(_game.Hub.PlayerInventory.OfType<KeyFragment>()).Amount);
    }

    [Fact]
    public void The_chest_alarm_needs_all_three_pieces_of_one_key()
    {
        _game.Launch();
        var pieces = _game.Hub.CatalogItems.OfType<KeyFragment>().ToLookup(piece => piece.ChestType, piece => piece.Id);
        string[] wooden = [.. pieces[ChestType.Wooden]];

        // Four wooden pieces of two kinds plus a golden one make three different pieces, but no
        // complete key. This catches a check that counts pieces or mixes the chest types.
        _game.Grant(wooden[0], 3);
        _game.Grant(wooden[1]);
        _game.Grant(pieces[ChestType.Golden].Last());
        // Without a manager the value is null, which fails Assert.False as well as Assert.True, so
        // a missing alarm cannot pass.
        Assert.False(AlarmManager.Instance?.AlarmStates[AlarmType.AvailableChest]);

        _game.Grant(wooden[2]);
        Assert.True(AlarmManager.Instance?.AlarmStates[AlarmType.AvailableChest]);
    }

    [Fact]
    public void The_time_left_of_vip_is_told_in_its_largest_unit()
    {
        _game.Launch().Grant(ItemIds.Vip, 2);
        (double HoursLater, string Text)[] steps = [(0, "1 DAYS"), (42, "5 HOURS"), (5.5, "5 HOURS"), (0.45, "<5 MIN")];

        // The hours add up: each step moves the clock on from the step before, so the second and
        // third together lie 47.5 hours after the start.
        foreach (var (hoursLater, text) in steps)
        {
            _game.World.Clock.Advance(TimeSpan.FromHours(hoursLater));
            // The grant makes the hub take in fresh data after the clock has moved, before the
            // text is read.
            _game.Grant(Currency.Coins);
            Assert.Equal(text, _game.Hub.VipExpiration);
        }
    }

    [Fact]
    public void A_price_is_written_in_its_first_known_currency()
    {
        _game.Boot();
        (Dictionary<string, int> Prices, string? Text)[] cases =
        [
            (new() { ["CO"] = 5, ["QN"] = 2 }, "2 ORB"),
            (new() { ["RM"] = 499 }, "$ 4.99"),
            (new() { ["CO"] = 999 }, "999 PEB"),
            (new() { ["CO"] = 1050 }, "1k PEB"),
            (new() { ["CO"] = 999_999 }, "999.9k PEB"),
            (new() { ["CO"] = 1_050_000 }, "1.05M PEB"),
            (new() { ["CO"] = 1_500_000 }, "1.5M PEB"),
            (new() { ["WK"] = 1 }, null),
        ];

        // QN goes before CO, and 499 RM reads as 4.99. Large amounts are cut, not rounded: 1050
        // gives 1k and 999,999 gives 999.9k, while millions keep up to two decimals. WK alone
        // gives no price, so the null-conditional access yields the expected null.
        Assert.All(cases, row => Assert.Equal(row.Text, Price.From(row.Prices)?.FullPrice));
    }
}
