/*
 * Buys through the shop's tiles, store sheet and swaps and checks money, goods and the window on
 * top. The player begins with 10,000 coins, no orbs, one bomb and one ticket of each kind, and the
 * expected numbers build on that. Network settings made before a press choose failures and delays,
 * and Tap gives bare presses while a request is under way.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Shop;

namespace StackFusion.Game.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Used for both Fail and Count, so it has to match the request's name to the letter.
    /// </summary>
    private const string BuyItem = "BuyItemFromSecondaryCastalog";
    private const string Shop = "Shop_Title";

    private readonly TestGame _game = TestGame.Launched();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sections_are_sorted_by_price_but_vip_and_leave_the_single_standard_ticket_out()
    {
        static Price Cost(int value) => new(value, Currency.Coins, $"{value}", null);
        static ItemInfo Info(string id, string itemClass) => new(id, id, itemClass, null);

        // Puts a small catalogue in place before the shop is opened.
        _game.Hub.MainCatalogLoaded.Raise(
        [
            new Bomb(Info("dear", "Bomb"), Cost(9)),
            new Bomb(Info("z", "Bomb"), Cost(1)),
            new Bomb(Info("a", "Bomb"), Cost(1)),
            new VIP(Info("year", "VIP"), Cost(9), []),
            new VIP(Info("week", "VIP subscription"), Cost(1), []),
            new Ticket(Info("PT", "Ticket"), TicketType.Prime, 1, Cost(1)),
            new Ticket(Info("ST", "Ticket"), TicketType.Standart, 1, Cost(2)),
            new Ticket(Info("ST5", "Ticket"), TicketType.Standart, 5, Cost(3)),
        ]);
        _game.Click(Shop);

        // z and a cost the same and keep their catalogue order, before dear. VIP stays as given, 9
        // before 1. ST is left out, and ST5 comes before PT though it costs more.
        Assert.Equal(
            ["year", "week", "z", "a", "dear", "ST5", "PT"],
            _game.All<ItemCell>().Where(cell => cell is IBuyable && cell.IsEnabled).Select(cell => cell.Item?.Id));
    }

    /// <summary>
    /// The first row is 10,000 - 5,000 = 5,000 with a second bomb, the other 10,000 + 30,000 -
    /// 22,500 = 17,500 with five more tickets.
    /// </summary>
    [Theory]
    [InlineData("BombPack1", 0, 5000, 2, 1)]
    [InlineData("ST5", 30_000, 17_500, 1, 6)]
    public void A_purchase_is_paid_and_shown_and_the_table_waits_until_the_shop_closes(
        string item, int granted, int coinsLeft, int bombs, int tickets)
    {
        _game.Grant(Currency.Coins, granted);
        _game.Click(Shop, item);

        // The token shop opens after every answer, a successful one too.
        Assert.Equal(Loc.Get("Shop_Succes"), _game.Dismiss());
        Assert.Equal(("TokenShop_Title", coinsLeft), (_game.TopWindow, _game.Hub.Coin));
        Assert.Equal((bombs, tickets), (_game.Hub.Bomb, _game.Owned(ItemIds.StandartTicket)));
        Assert.Contains("ShopPanelOpen", _game.Device.Events);

        // Closes the token shop only; the shop beneath still holds the table.
        _game.Click("Close");
        Assert.Equal(Shop, _game.TopWindow);
        Assert.False(_game.CanShoot);

        _game.Click("Close");
        Assert.True(_game.CanShoot);
    }

    [Fact]
    public void A_short_balance_leads_to_the_token_shop_and_from_there_to_the_purchase()
    {
        _game.Click(Shop, "PT5");
        Assert.Equal(Loc.Get("Marketplace_LackBalance"), _game.Dismiss());
        Assert.Equal("TokenShop_Title", _game.TopWindow);

        // Ten orbs are bought, and the PT5 tile in the shop beneath then takes nine of them.
        _game.Click("TokenShop_OrbPage", "OrbPack10", "Store_Confirm", "Common_Ok", "Close", "PT5");

        Assert.Equal((1, 6), (_game.Hub.ORB, _game.Owned(ItemIds.PrimeTicket)));
        Assert.Equal([_game.Settings.Links.TokenPage], _game.Device.OpenedUrls);
    }

    /// <summary>
    /// With AnswerLost the backend has still sold the item, so the coins drop to 17,500 although
    /// the player reads an error.
    /// </summary>
    [Theory]
    [InlineData("BombPack1", Mishap.Swallowed, 40_000)]
    [InlineData("ST5", Mishap.Unreachable, 40_000)]
    [InlineData("ST5", Mishap.AnswerLost, 17_500)]
    public void A_buy_button_sends_once_and_recovers_from_an_error(string item, Mishap mishap, int coins)
    {
        _game.Grant(Currency.Coins, 30_000);
        _game.Click(Shop);
        _game.Network.Fail(BuyItem, mishap);
        // The answer takes half a second, so the second tap falls while the first purchase is
        // under way.
        _game.Network.Latency = _ => 0.5;

        var tile = _game.Find(item);
        _game.Tap(tile);
        _game.Tap(tile.ScreenBounds.Center);
        _game.WaitUntil(() => _game.Message is not null);

        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), _game.Dismiss());
        Assert.Equal((1, coins), (_game.Network.Count(BuyItem), _game.Hub.Coin));
        Assert.True(_game.CanClick(item));
    }

    [Fact]
    public void A_cancelled_sheet_changes_nothing_and_a_confirmed_one_grants_once()
    {
        _game.Click(Shop, "KeyPack5", "Common_Cancel");
        Assert.Equal(0, _game.Network.Count("TestPurchase"));

        _game.Click("KeyPack5");
        _game.Network.Latency = _ => 0.5;
        var confirm = _game.Find("Store_Confirm");
        // Two taps and an Escape during the request must grant 5 keys, not 10, and leave the shop
        // on top.
        _game.Tap(confirm);
        _game.Tap(confirm);
        _game.Press(Key.Escape);
        _game.Dismiss();

        Assert.Equal((Shop, 5), (_game.TopWindow, _game.Hub.WK));
    }

    [Fact]
    public void The_sheet_says_so_when_the_test_store_is_off()
    {
        _game.Quit();
        // The store setting is given when a world is made, so this test needs a world and a game
        // of its own.
        using var world = new TestWorld(testStore: false);
        using var game = TestGame.Launched(world);

        game.Click(Shop, "OrbPack10", "Store_Confirm");

        Assert.True(game.SeesKey("Store_Off"));
        Assert.Equal(0, game.Balance(Currency.Orb));
        game.Click("Common_Cancel");
        Assert.True(game.CanClick("OrbPack10"));
    }

    /// <summary>
    /// missing is what the starting balance lacks: 100,000 - 10,000 = 90,000 coins for one orb. The
    /// test grants one less and is refused, then adds one and ends at exactly 0. In the last row
    /// the coins come to 10,000 + 95,000 = 105,000.
    /// </summary>
    [Theory]
    [InlineData("SwapToOrb", Currency.Coins, 90_000, "Not enough coins", "Swap 100,000 C to 1 ORB", 0, 1)]
    [InlineData("SwapToOrb10", Currency.Coins, 990_000, "Not enough coins", "Swap 1,000,000 C to 10 ORB", 0, 10)]
    [InlineData("SwapToCoins", Currency.Orb, 1, "Not enought ORB", "Swap 1 ORB to 95,000 C", 105_000, 0)]
    public void A_swap_is_made_from_exactly_its_price_on(
        string swap, string currency, int missing, string refusal, string banner, int coins, int orb)
    {
        _game.Arrange(call => call.Wallet.Grant(currency, missing - 1));
        _game.Click(Shop, swap);
        Assert.Equal(refusal, _game.Dismiss());

        _game.Grant(currency);
        _game.Click(swap);

        Assert.True(_game.Sees(banner));
        Assert.Equal((coins, orb), (_game.Hub.Coin, _game.Hub.ORB));
    }

    [Fact]
    public void Each_tap_on_a_swap_is_one_swap()
    {
        _game.Grant(Currency.Orb, 3);
        _game.Click(Shop);
        _game.Network.Latency = _ => 0.5;

        // Unlike a purchase, a swap takes a second tap while the first is under way: 3 - 2 = 1 orb
        // and 10,000 + 2 x 95,000 = 200,000 coins.
        _game.Tap(_game.Find("SwapToCoins"));
        _game.Click("SwapToCoins");

        Assert.Equal((1, 200_000), (_game.Hub.ORB, _game.Hub.Coin));
    }

    [Fact]
    public void An_old_inventory_is_updated_from_a_popup_that_stays_until_it_has_worked()
    {
        Assert.Null(_game.TopWindow);
        // Without its version record the inventory counts as old on the next launch.
        _game.Arrange(call => call.Records.Remove(InventoryUpdates.VersionKey));
        _game.Launch();
        Assert.False(_game.CanShoot);

        _game.Network.Fail("UpdateInventory");
        _game.Click("UpdateInventory_Update");
        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), _game.Dismiss());
        _game.Network.Restore("UpdateInventory");
        // The popup is still there after the error, so the same button can be pressed again.
        _game.Click("UpdateInventory_Update");

        Assert.Equal(Loc.Get("UpdateInventory_UpdatedSuccess"), _game.Dismiss());
        Assert.Equal(2, _game.Hub.ItemsMap[ItemIds.PrimeTicket]);
        Assert.True(_game.CanShoot);
    }
}
