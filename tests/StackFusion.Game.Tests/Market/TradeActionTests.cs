/*
 * Buys, sells and cancels market offers and checks balances, ownership, history and messages.
 * Offers come from the player through DraftOffer or from Stranger, and the market is opened after
 * the skins or sales exist. Both players share Game.World, so what the seller lists before
 * quitting is there for the buyer, and the seller sees the sale on the next launch.
 */
using StackFusion.Engine.Resources;
using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol.Economy;
using static StackFusion.Testing.MarketSteps;

namespace StackFusion.Game.Tests.Market;

public sealed class TradeActionTests : MarketTestBase
{
    private SkinManager Skins => Game.All<SkinManager>().Single();

    private IEnumerable<string> Worn => Skins.skins.Where(skin => skin.isActivated).Select(skin => skin.nameSkin);

    [Fact]
    public void One_player_sells_to_another_and_both_see_their_balance_and_history()
    {
        Game.Launch().Grant("Heart2");
        Game.Grant("Star1");
        Game.OpenMarket();
        Game.DraftOffer(1010, "Star-1", "Heart-2");
        // 1010 less 5 percent is 959.5, shown as 960.
        Assert.Contains("960", Game.Texts);
        Game.ClickAndLoad("Market_CreateOffer");
        Assert.Equal(Loc.Get("Marketplace_CreateTradeSuccess"), Game.Dismiss());
        Assert.False(Game.CanClick("Market_CreateOffer"));
        // The seller's own offer must not be up for sale to the seller.
        Game.Click("Market_Buy");
        Assert.Empty(Showcases);
        Game.Quit();

        using (var buyer = TestGame.Launched(Game.World))
        {
            buyer.OpenMarket();
            buyer.Click("Star-1", "Sale");
            Assert.True(buyer.Sees("1010 PEB"));
            buyer.ClickAndLoad("Common_Buy");

            Assert.Equal(Loc.Get("Marketplace_AcceptTradeSuccess"), buyer.Dismiss());
            Assert.Equal((1, 1), (buyer.Owned("Star1"), buyer.Owned("Heart2")));
            Assert.Contains("Accept_Trade_Success", buyer.Device.Events);
            buyer.Click("Market_MyTrades", "Market_History");
            // 10,000 to start with, less the full 1010.
            Assert.True(buyer.Sees("8990 PEB") && buyer.Sees("Bought 2030"));
        }

        Game.Launch().OpenMarket();
        Game.Click("Market_MyTrades", "Market_History");
        // The seller gains the net 960 on top of 10,000, while the history row keeps the gross
        // 1010.
        Assert.True(Game.Sees("10960 PEB"));
        Assert.Matches($"^Heart-2 \\+ {Game.PlayerId} Sold .* 1010$", Assert.Single(Rows));
    }

    [Fact]
    public void A_cancelled_offer_gives_the_skin_back_and_moves_to_the_history()
    {
        Game.Launch().Grant("Star1");
        Game.OpenMarket();
        Game.DraftOffer(500, "Star-1");
        Game.ClickAndLoad("Market_CreateOffer");
        Game.Dismiss();

        Game.ClickAndLoad("Market_MyTrades", "Common_Cancel", "Market_CancelOffer");

        Assert.Equal(Loc.Get("Marketplace_TradeCancelSuccess"), Game.Dismiss());
        Assert.Equal(
            ["Create_Trade_Success", "Cancel_Trade_Success"], Game.Device.Events.Where(name => name.Contains("Trade")));
        Assert.Empty(Rows);
        Game.Click("Market_History");
        Assert.Contains("Cancelled", Assert.Single(Rows));
        // Picking the skin again is the check that it came back.
        Game.Click("Market_Sell", "Slot1", "Star-1");
    }

    [Fact]
    public void Listing_takes_off_each_skin_of_which_no_copy_is_left()
    {
        WearAndDraft();

        // A balance refresh would take the skins off as well.
        Game.Network.Fail("GetUserInventory");
        Game.ClickAndLoad("Market_CreateOffer");

        // Star1 was granted twice and listed once, so a copy is left to wear; Heart2 and Gear3
        // gave up their last one.
        Assert.Equal(["Star1"], Worn);
    }

    [Theory]
    [InlineData("OpenTrade", Mishap.Unreachable)]
    [InlineData("AddNewTradeOffer", Mishap.Unreachable)]
    [InlineData("AddNewTradeOffer", Mishap.AnswerLost)]
    public void A_failed_listing_leaves_the_skins_owned_and_worn(string call, Mishap mishap)
    {
        WearAndDraft();
        Game.Network.Fail(call, mishap);

        Game.ClickAndLoad("Market_CreateOffer");

        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), Game.Dismiss());
        // This has to hold for AnswerLost too, so the skins must not stay tied up in an offer that
        // the player was told had failed.
        Assert.Equal((2, 1, 1), (Game.Owned("Star1"), Game.Owned("Heart2"), Game.Owned("Gear3")));
        Assert.Equal(["Star1", "Heart2", "Gear3"], Worn);
    }

    [Fact]
    public void A_short_balance_leads_to_the_shop_and_buys_nothing()
    {
        Stranger.Sell(Orb(5), "Star1");
        Game.Launch().OpenMarket();

        Game.ClickAndLoad("Star-1", "Sale", "Common_Buy");

        Assert.Equal(Loc.Get("Marketplace_LackBalance"), Game.Dismiss());
        Assert.DoesNotContain("Market", Game.TopWindow);
        // The refusal comes before any request is sent, as five orbs are more than the player has.
        Assert.Equal(0, Game.Network.Count("AcceptTrade"));
    }

    [Fact]
    public void A_sale_that_is_gone_is_reported_as_failed_and_costs_nothing()
    {
        var tradeId = Stranger.Sell(Peb(500), "Star1");
        Game.Launch().OpenMarket();
        // Cancelled only after the market has been opened, so the player still sees the sale and
        // tries to buy it.
        Stranger.Cancel(tradeId);

        Game.ClickAndLoad("Star-1", "Sale", "Common_Buy");

        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), Game.Dismiss());
        Assert.Equal(10_000, Game.Balance(Currency.Coins));
    }

    /// <summary>
    /// Leaves an unsent draft with one copy of each skin, all three worn, so a test can set up a
    /// failure before it clicks create. Star1 is granted twice to keep a spare.
    /// </summary>
    private void WearAndDraft()
    {
        Game.Launch();
        foreach (var skinId in new[] { "Star1", "Star1", "Heart2", "Gear3" })
        {
            Game.Grant(skinId);
            Skins.SetActive(skinId, true);
        }

        Skins.SaveChanges();
        Game.OpenMarket();
        Game.DraftOffer(500, "Star-1", "Heart-2", "Gear-3");
    }
}
