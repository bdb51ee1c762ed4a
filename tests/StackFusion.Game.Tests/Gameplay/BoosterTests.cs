/*
 * Covers the bomb and X2 boosters: their effect on the waiting cube, their cost, and the popup
 * that sells more when none are left. A new player has one of each, and the expected balances
 * build on that. Game.Grant and Game.Arrange change the stock with the game knowing, while
 * World.Server.Arrange changes only the backend, which is how a refusal is provoked.
 */
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class BoosterTests : AtTheTable
{
    [Fact]
    public void A_bomb_costs_one_and_takes_the_first_cube_that_it_touches_without_score()
    {
        Game.Grant(Currency.Bombs, 2);
        Game.Place(IndexType.INDEX_2, 0, -2);
        Game.Place(IndexType.INDEX_64, 0, 0);

        // Only the first press counts, because a cube takes one booster: 1 + 2 bombs less one
        // leaves 2, and the X2 stays unspent.
        Game.Click("Booster_Bomb", "Booster_Bomb", "Booster_X2");
        Game.Shoot();
        Game.Wait(1);

        Assert.Equal([IndexType.INDEX_64], Values);
        Assert.Equal((2, 1, 0), (Game.Balance(Currency.Bombs), Game.Balance(Currency.X2), IngameManager.score));
    }

    [Fact]
    public void X2_doubles_a_cube_once()
    {
        Game.Grant(Currency.X2, 2);

        // The second press is ignored, so 1 + 2 less one leaves 2, and the cube goes from 2 to 4
        // but not to 8.
        Game.Click("Booster_X2", "Booster_X2");

        Assert.Equal((2, 1), (Game.Balance(Currency.X2), WaitingCubes));
        Assert.Equal(IndexType.INDEX_4, Game.Shoot().IndexType);
    }

    [Theory]
    [InlineData("Booster_Bomb", Currency.Bombs)]
    [InlineData("Booster_X2", Currency.X2)]
    public void A_booster_is_not_spent_on_a_cube_that_is_still_growing(string button, string currency)
    {
        // The next cube starts to grow after the shot, and a press in that time must cost nothing.
        Game.Shoot();
        Game.Click(button);

        Assert.True(Game.WaitForCube() is { Bomb: false, X2: false });
        Assert.Equal(1, Game.Balance(currency));
    }

    [Theory]
    [InlineData("Booster_Bomb", "SubtractBomb")]
    [InlineData("Booster_X2", "GetUserInventory")]
    public void The_last_booster_cannot_be_used_again_before_the_new_balance_is_known(string button, string slowCall)
    {
        // Delays the one answer that would bring the new balance, so the game has to remember by
        // itself that its last booster is gone.
        Game.Network.Latency = call => call.Name == slowCall ? 2 : 0;
        Game.Tap(Game.Find(button).ScreenBounds.Center);
        Assert.True(Game.Shoot() is { Bomb: true } or { X2: true });

        var next = Game.WaitForCube();
        Game.Click(button);

        // The press opens the shop popup, not a second use on the new cube.
        Assert.Equal($"{button}Title", Game.TopWindow);
        Assert.True(next is { Bomb: false, IsGone: false });
    }

    [Theory]
    [InlineData("Booster_Bomb", Currency.Bombs)]
    [InlineData("Booster_X2", Currency.X2)]
    public void A_booster_that_the_backend_refuses_is_taken_off_the_cube(string button, string currency)
    {
        // Spends the booster behind the game's back. The button still works, the backend then
        // refuses, and the cube must return to a plain 2.
        Game.World.Server.Arrange(Game.PlayerId, call => call.Wallet.Spend(currency, 1));

        Game.Click(button);

        Assert.True(Game.WaitForCube() is { IndexType: IndexType.INDEX_2, Bomb: false, X2: false });
        Assert.Equal((0, 1), (Game.Hub.GetCurrency(currency), WaitingCubes));
    }

    [Theory]
    [InlineData("Booster_Bomb", "BuyBomb", Currency.Bombs, 1, 5_000)]
    [InlineData("Booster_Bomb", "Buy10Bomb", Currency.Bombs, 10, 50_000)]
    [InlineData("Booster_X2", "BuyX2", Currency.X2, 1, 15_000)]
    [InlineData("Booster_X2", "Buy10X2", Currency.X2, 10, 150_000)]
    public void Without_stock_the_popup_sells_more_for_exactly_the_price(
        string booster, string pack, string currency, int count, int price)
    {
        // Removes the starting coins, so that the grant of price - 1 leaves the player exactly one
        // coin short.
        Game.Arrange(call => call.Wallet.Spend(Currency.Coins, 10_000));
        Game.Grant(Currency.Coins, price - 1);
        // The first press uses up the booster in stock and the second opens the popup, so the
        // final count comes from the pack alone.
        Game.Click(booster, booster, pack);
        Assert.Equal("Not enough Coins", Game.Dismiss());

        // This last coin makes up the price exactly, which is why the balance ends at 0.
        Game.Grant(Currency.Coins, 1);
        Game.WaitUntil(() => Game.CanClick(pack), seconds: 3);
        Game.Click(pack);
        Assert.Equal("Transaction Successful", Game.Dismiss());
        Assert.Equal((0, count), (Game.Hub.Coin, Game.Hub.GetCurrency(currency)));

        Game.Click("Close");
        Assert.True(Game.CanShoot);
    }

    [Fact]
    public void A_purchase_that_the_backend_refuses_is_reported_as_failed()
    {
        Game.Click("Booster_Bomb", "Booster_Bomb");
        // Leaves 4,000 coins on the backend, below the price of 5,000, while the game still
        // believes it has 10,000 and sends the purchase.
        Game.World.Server.Arrange(Game.PlayerId, call => call.Wallet.Spend(Currency.Coins, 6_000));

        Game.Click("BuyBomb");

        Assert.StartsWith("Transaction failed! ", Game.Dismiss());
        Assert.Equal(0, Game.Balance(Currency.Bombs));
    }
}
