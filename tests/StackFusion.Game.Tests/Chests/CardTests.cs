/*
 * Plays the token chests and the card collections by clicking through a launched game. Hold puts
 * skins and card parts straight into the player's inventory, and Grant supplies the orbs that
 * chests cost. Failures are staged with Spoil, after which the test checks the message and whether
 * the button works again. Successes are checked against the balances and the profit kept on the
 * backend, not only against the screen.
 */
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Chests.Cards;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Skins;

namespace StackFusion.Game.Tests.Chests;

public sealed class CardTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_token_chest_completes_a_card_whose_skin_is_claimed_and_worn()
    {
        // Part 2 is the one missing, so the chest has to supply just that part to complete the
        // card.
        Hold("Heart4-1", "Heart4-3");
        // Nine orbs pay for the gold chest and leave 2, which is too little for the silver one.
        _game.Grant(Currency.Orb, 9);
        var coins = _game.Hub.Coin;

        _game.Click("Rail_Chests", "Token_Title", "BuyGoldChest");
        _game.WaitUntil(() => _game.Sees("Part 2 of 3"));
        Assert.True(_game.Sees($"+ {_game.Balance(Currency.Coins) - coins} C"));
        _game.Click("Common_Claim", "BuySilverChest");
        Assert.Equal("Not enough resources", _game.Dismiss());
        Assert.True(_game.Sees("2 ORB"));

        _game.Click("Close", "Cards_Title", "CollectionHeart", "Card4", "Cards_ClaimCard");
        Assert.Equal("You can activate the skin: Heart4", _game.Dismiss());
        // Claiming uses up the three parts, so the counter starts again from zero.
        Assert.True(_game.Sees("0/3"));
        _game.Click("Cards_Wear");
        Assert.Equal(5, _game.OnBackend(ActiveSkins.Profit));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"delta_cent": "many", "item": "Star3-1"}""")]
    [InlineData("""{"delta_cent": "5", "item": "x"}""")]
    public void A_token_chest_that_does_not_open_says_so_and_can_be_bought_again(string? answer)
    {
        _game.Grant(Currency.Orb);
        // Null makes the call fail. The other answers arrive but cannot be used: one has an amount
        // that is no number, the other an item that is no card part.
        _game.Network.Spoil("BuyWoodChest", answer);

        _game.Click("Rail_Chests", "Token_Title", "BuyWoodChest");

        _game.Dismiss();
        Assert.True(_game.CanClick("BuyWoodChest"));
    }

    [Fact]
    public void A_token_chest_that_opens_over_the_merge_reward_can_be_claimed_although_time_stands_still()
    {
        _game.Grant(Currency.Orb);
        _game.Merge(IndexType.INDEX_256);
        _game.Click("Rail_Chests", "Token_Title");
        // The three-second delay keeps the chest's answer away until well after the tap, with the
        // merge reward already open. Tap is used because it returns without waiting for that
        // answer.
        _game.Network.Latency = _ => 3;
        _game.Tap(_game.Find("BuyWoodChest"));

        _game.WaitUntil(() => _game.CanClick("Common_Claim"));

        // The reward window has to be still there underneath, since the chest's window only covers
        // it.
        Assert.True(_game.IsShown(TableSteps.RewardWindow));
    }

    [Fact]
    public void The_stock_reads_zero_and_a_chest_asked_from_it_in_vain_does_not_spoil_the_next_purchase()
    {
        _game.Grant(Currency.Orb);
        _game.Click("Rail_Chests", "Token_Title");
        _game.WaitUntil(() => _game.Sees("Wooden: 0"));
        Assert.False(_game.CanClick("WoodenStock"));

        // With a stock of zero the button refuses clicks, so its event is raised directly to send
        // the request anyway.
        _game.Shown<Button>().Single(button => button.Name == "WoodenStock").Clicked.Raise();
        _game.Settle();
        _game.Dismiss();
        _game.Click("Common_Claim", "BuyWoodChest");

        _game.WaitUntil(() => _game.Sees($"+ {_game.Balance(Currency.Coins) - 10000} C"));
        // The stock and the shop use different functions, GetWoodChest and BuyWoodChest. A count
        // of 1 shows that the purchase did not repeat the failed stock request.
        Assert.Equal(1, _game.Network.Count("GetWoodChest"));
    }

    [Fact]
    public void A_claimed_collection_is_paid_with_the_next_reward_although_no_skin_is_worn()
    {
        // Holds the whole collection except Star1, so the claim stays locked until that skin is
        // added below.
        Hold([.. CardSystemController.SkinsOf("Star").Skip(1)]);
        _game.Click("Rail_Chests", "Cards_Title", "CollectionStar");
        Assert.False(_game.CanClick("Cards_ClaimCollection"));

        Hold("Star1");
        _game.Click("Cards_ClaimCollection");
        Assert.StartsWith("The collection has been activated.", _game.Dismiss());
        Assert.False(_game.CanClick("Cards_ClaimCollection"));
        _game.Click("Close", "Close", "Close");

        var coins = _game.Balance(Currency.Coins);
        _game.EarnReward();
        _game.Click("Reward_Claim");
        // The reward itself is 10 coins and the claimed collection adds 100. No skin is worn, so
        // there is no profit on top.
        Assert.Equal(coins + 10 + 100, _game.Balance(Currency.Coins));
    }

    [Theory]
    [InlineData("ClaimCard", null, "Network connection error", "CollectionGhost", "Card1")]
    [InlineData("ClaimCard", "[]", "did not go through", "CollectionGhost", "Card1")]
    [InlineData("ClaimCollection", null, "Network connection error", "CollectionStar")]
    [InlineData("ClaimCollection", "\"false\"", "collect all the skins in the collection: Star", "CollectionStar")]
    public void A_failed_claim_unlocks_its_button(string function, string? answer, string message, params string[] way)
    {
        // A full Star collection and all parts of Ghost1 make both kinds of claim possible, so one
        // setup serves every row.
        Hold([.. CardSystemController.SkinsOf("Star"), .. CardIds.Parts("Ghost1")]);
        _game.Network.Spoil(function, answer);

        // The row's own steps go between the shared start and the button, whose name is built from
        // the function. The first row clicks Rail_Chests, Cards_Title, CollectionGhost, Card1 and
        // Cards_ClaimCard.
        _game.Click(["Rail_Chests", "Cards_Title", .. way, $"Cards_{function}"]);

        Assert.Contains(message, _game.Dismiss());
        Assert.True(_game.CanClick($"Cards_{function}"));
    }

    [Fact]
    public void The_link_leads_to_the_page_of_the_open_collection()
    {
        _game.Click("Rail_Chests", "Cards_Title", "CollectionGhost", "Info", "Cards_Visit");

        Assert.Equal([_game.Settings.Links.CollectionPage + "Ghost"], _game.Device.OpenedUrls);
    }

    /// <summary>
    /// Grants all the items within a single Arrange step, so a test goes on with the complete set.
    /// </summary>
    private void Hold(params string[] items) => _game.Arrange(call => items.ToList().ForEach(item => call.Grant(item)));
}
