/*
 * Checks how the market's load copes with bad records, failing calls, overlapping loads and many
 * sales. The stranger's sales are on the server; Game.Network then replaces, fails or delays
 * single calls by name, and the tests look at the showcases and at ActivePurchasedTradeContent,
 * where the hub keeps the result. Restoring a call and loading again shows that a failed load
 * leaves the market usable.
 */
using StackFusion.Engine.Resources;
using StackFusion.Game.Market.Records;
using StackFusion.Protocol;
using StackFusion.Protocol.Trading;
using static StackFusion.Testing.MarketSteps;

namespace StackFusion.Game.Tests.Market;

public sealed class MarketLoadTests : MarketTestBase
{
    [Fact]
    public void Damaged_and_unknown_records_are_skipped_and_their_paths_reach_no_file()
    {
        var tradeId = Stranger.Sell(Peb(500), "Star1");
        // The last two values are paths that climb out of a folder or start at the root; the
        // record is still accepted, but its icon and texture are read as null.
        var skin = new SkinRecord("Star-1", "Star1", "Skin", "Star", "Sprites/../Sprites/Icons/ORB", "/etc/passwd");
        // Only the last record is whole and names an existing trade. It shares its id with damaged
        // ones before it, so skipping those must not rule out the trade itself.
        object?[] records =
        [
            null,
            "text",
            new { tradeId, offeringItems = 7 },
            new TradeRecord(tradeId, [null], Peb(1)),
            new TradeRecord(tradeId, [skin]),
            new TradeRecord("Unknown", [skin], Peb(2)),
            new TradeRecord(tradeId, [skin], Peb(500)),
        ];
        object[] sellers = [3, new { PlayerId = Stranger.Id, PlayerTrades = records }];
        Game.Network.Answer("GetAllTradesIds", BackendJson.Write(sellers));

        Game.Launch().OpenMarket();

        Assert.Equal(["Star-1 1"], Showcases);
        var read = Assert.Single(Game.Hub.ActivePurchasedTradeContent).OfferingItems[0];
        Assert.Equal((null, null), (read.Icon, read.Texture));
    }

    /// <summary>
    /// Without its status a trade cannot be shown, so the grid stays empty; without GetPlayerTrades
    /// the sale still appears. Either way the player is told that the list is incomplete.
    /// </summary>
    [Theory]
    [InlineData("GetTradeStatus", 0)]
    [InlineData("GetPlayerTrades", 1)]
    public void The_load_ends_and_says_so_when_a_part_of_it_fails(string call, int showcases)
    {
        Stranger.Sell(Peb(500), "Star1");
        Game.Network.Fail(call);

        Game.Launch().OpenMarket();

        Assert.Equal(Loc.Get("Market_Incomplete"), Game.Dismiss());
        Assert.Equal(showcases, Showcases.Count());
        Game.Network.Restore(call);
        Game.ClickAndLoad("Refresh");
        Assert.Single(Showcases);
        Assert.True(Game.CanClick("Refresh"));
    }

    [Fact]
    public void Reconnecting_finishes_the_load_that_failed()
    {
        Stranger.Sell(Peb(500), "Star1");
        Game.Network.Fail("GetAllTradesIds");
        Game.Launch().OpenMarket();
        // The first retry runs while the call still fails and has to leave the retry button in
        // place for the second.
        Game.ClickAndLoad("Reconnect_Retry");
        Game.Network.Restore("GetAllTradesIds");

        Game.ClickAndLoad("Reconnect_Retry");

        Assert.Equal("Market_Title", Game.TopWindow);
        Assert.Single(Showcases);
    }

    [Fact]
    public void A_newer_load_replaces_an_older_one()
    {
        var tradeId = Stranger.Sell(Peb(500), "Star1");
        Game.Launch();
        // The first two delays asked for GetTradeStatus are 0 and 3 seconds and later ones 0, so
        // the first load is still unfinished when the second starts.
        var legs = new Queue<double>([0, 3]);
        Game.Network.Latency = call => call.Name == "GetTradeStatus" && legs.TryDequeue(out var seconds) ? seconds : 0;
        Game.Hub.RequestAllTradesIds();
        Game.Wait(1);
        // The older load began while the trade was open; if its late answer were accepted, the
        // cancelled sale would come back.
        Stranger.Cancel(tradeId);

        Game.Hub.RequestAllTradesIds();
        Game.Settle();

        Assert.True(Game.Hub.SuccessfulTradeRequest);
        Assert.Empty(Game.Hub.ActivePurchasedTradeContent);
    }

    [Fact]
    public void A_large_market_is_asked_for_a_part_at_a_time_and_a_dead_line_costs_one_timeout()
    {
        // One more than two full rounds, so that a third round is needed for the last sale.
        const int Sales = MarketLoad.Lanes * 2 + 1;
        Enumerable.Range(1, Sales).ToList().ForEach(price => Stranger.Sell(Orb(price), "Star1"));
        Game.Launch().Network.Fail("GetTradeStatus", Mishap.Swallowed);

        Game.Click("Market_Title");
        Game.WaitUntil(() => !Game.IsLoading, seconds: 12);
        // When no answer comes, only the first round is sent: its requests time out side by side,
        // and the remaining sales are not tried.
        Assert.Equal(MarketLoad.Lanes, Game.Network.Count("GetTradeStatus"));
        Game.Dismiss();

        // Together the requests take longer than any one of them may.
        Game.Network.Restore("GetTradeStatus");
        Game.Network.Latency = call => call.Name == "GetTradeStatus" ? 3 : 0;
        Game.ClickAndLoad("Refresh");
        Assert.Equal([$"Star-1 {Sales}"], Showcases);
    }
}
