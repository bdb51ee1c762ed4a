/*
 * Browses the market as a buyer: the grid of showcases, the list of sales behind each one,
 * sorting, paging and the filter. The constructor puts the stranger's five sales on the server
 * before a test launches the game, so the first load finds them. Tests read the screen through
 * Showcases, one text per tile, and Rows, one per listed sale; both are read anew at each use.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Market.Navigation;
using StackFusion.Server.Skins;
using static StackFusion.Testing.MarketSteps;

namespace StackFusion.Game.Tests.Market;

public sealed class BrowsingTests : MarketTestBase
{
    /// <summary>
    /// The grid in its default order. Star-1 counts 3 because the bundle of Star1 and Oyu4 goes
    /// under its first skin, so Oyu-4 gets no tile.
    /// </summary>
    private static readonly string[] Everything = ["Gear-3 1", "Heart-2 1", "Star-1 3"];

    public BrowsingTests()
    {
        Stranger.Sell(Peb(500), "Star1");
        Stranger.Sell(Peb(200), "Star1", "Oyu4");
        Stranger.Sell(Orb(20), "Star1");
        Stranger.Sell(Orb(60), "Heart2");
        Stranger.Sell(Peb(900), "Gear3");
    }

    /// <summary>
    /// The price is the last word of a row's text, so Prices works only while rows end with a plain
    /// whole number.
    /// </summary>
    private IEnumerable<int> Prices => Rows.Select(row => int.Parse(row.Split(' ')[^1], provider: null));

    [Fact]
    public void Showcases_count_sales_by_their_first_skin_and_keep_their_sorting_until_hidden()
    {
        Game.Launch().OpenMarket();
        Assert.Equal(Everything, Showcases);

        Game.Click("SortingType", "Market_ByCount", "SortingDirection", "Market_Descending");
        Assert.Equal(["Star-1 3", "Heart-2 1", "Gear-3 1"], Showcases);

        // Going to another window and back hides the grid, which drops the chosen sorting.
        Game.Click("Market_MyTrades", "Market_Buy");
        Assert.Equal(Everything, Showcases);
    }

    [Fact]
    public void A_grid_that_is_sorted_while_it_fills_shows_each_skin_once()
    {
        var skins = Game.World.Server.Data.Get<SkinTable>().Skins;
        skins.ToList().ForEach(skin => Stranger.Sell(Orb(1), skin.Id));
        Game.Launch().OpenMarket();

        // The clicks come while tiles are still being added. A skin shown twice would push the
        // count above the number of skins, and a lost one would lower it.
        Game.Click("SortingDirection", "Market_Descending", "SortingType", "Market_ByCount");
        Game.Wait(5);

        Assert.Equal(skins.Count, Showcases.Count());
    }

    [Theory]
    [InlineData("Market_Buy")]
    [InlineData("Menu", "Market_Buy")]
    public void Choosing_the_open_window_again_keeps_its_order_and_place(params string[] choice)
    {
        Game.World.Server.Data.Get<SkinTable>().Skins.ToList().ForEach(skin => Stranger.Sell(Orb(1), skin.Id));
        Game.Launch().OpenMarket();
        Game.Click("SortingType", "Market_ByCount", "SortingDirection", "Market_Descending");
        Game.Wait(5);
        ScrollToEnd();
        // ToList keeps a copy: Showcases reads the live grid each time, so without it the later
        // check would compare the grid with itself.
        var (sorted, place) = (Showcases.ToList(), Game.Shown<ScrollView>().Single().VerticalPosition);

        Game.Click(choice);
        Game.Wait(5);

        Assert.Equal(sorted, Showcases);
        Assert.Equal(place, Game.Shown<ScrollView>().Single().VerticalPosition);
        Assert.False(Game.All<TradeMenu>().Single().Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_skins_sales_are_listed_by_currency_in_order_of_price()
    {
        Game.Launch().OpenMarket();

        Game.Click("Star-1");
        // The list opens on orbs, where the stranger has a single Star sale; the two PEB sales
        // appear after the switch.
        Assert.Equal([20], Prices);

        Game.Click("PEB");
        Assert.Equal([200, 500], Prices);

        Game.Click("PriceOrder", "Market_DearestFirst");
        Assert.Equal([500, 200], Prices);
    }

    [Fact]
    public void A_long_list_grows_by_five_at_its_end_and_starts_over_when_sorted()
    {
        Enumerable.Range(1, 17).ToList().ForEach(price => Stranger.Sell(Orb(price), "Chip1"));
        Game.Launch().OpenMarket();
        Game.Click("Chip-1");

        // The first page holds 10 rows and each press adds 5, so 17 sales show as 10, 15 and 17.
        // The button can be pressed only after scrolling to the end.
        foreach (var shown in new[] { 10, 15 })
        {
            Assert.Equal(shown, Rows.Count);
            Assert.False(Game.CanClick("Market_LoadMore"));
            ScrollToEnd();
            Game.Click("Market_LoadMore");
        }

        ScrollToEnd();
        Assert.Equal(Enumerable.Range(1, 17), Prices);
        Assert.False(Game.CanClick("Market_LoadMore"));

        Game.Click("PriceOrder", "Market_DearestFirst");
        // Sorting goes back to a first page of ten, now the dearest: 17 down to 8.
        Assert.Equal(Enumerable.Range(8, 10).Reverse(), Prices);
    }

    /// <summary>
    /// Both bounds are inclusive: 200 to 500 keeps both PEB sales of Star-1. Without a currency the
    /// bare numbers are compared, so up to 60 finds the two orb sales. In the last case, from 500
    /// to 20, the upper bound has no effect and 500 and 900 remain.
    /// </summary>
    [Theory]
    [InlineData("Item_Orbs", "", "", "Heart-2 1, Star-1 1")]
    [InlineData("Item_Coins", "200", "500", "Star-1 2")]
    [InlineData("Market_AnyCurrency", "", "60", "Heart-2 1, Star-1 1")]
    [InlineData("Market_AnyCurrency", "500", "20", "Gear-3 1, Star-1 1")]
    public void The_filter_narrows_the_sales_until_it_is_reset(string currency, string from, string to, string left)
    {
        Game.Launch().OpenMarket();
        Game.Click("Filter", "FilterCurrency", currency);
        Game.Type("Market_From", from);
        Game.Type("Market_To", to);

        Game.Click("Market_ApplyFilter");
        Assert.Equal(left, string.Join(", ", Showcases));

        Game.Click("Filter", "Market_ResetFilter");
        Assert.Equal(Everything, Showcases);
    }

    [Fact]
    public void The_filter_finds_a_skin_inside_a_bundle_and_forgets_it_with_its_slot()
    {
        Game.Launch().OpenMarket();
        Game.Click("Filter");
        Game.TypeAndEnter("Market_SkinCount", "12");
        // A count of 12 is cut to 10, so the tenth slot is the last that can be filled.
        Assert.Equal("10", ((TextField)Game.Find("Market_SkinCount")).Text);

        // One matching slot is enough for a sale: Oyu-4 finds the bundle, which is shown under
        // Star-1, and Gear-3 its own sale.
        Game.Click("Slot1", "Oyu-4", "Slot10", "Gear-3", "Market_ApplyFilter");
        Assert.Equal(["Gear-3 1", "Star-1 1"], Showcases);

        // Clearing the count takes the slots and their skins with it, so nothing narrows the grid
        // after Escape.
        Game.Click("Filter", "ClearMarket_SkinCount");
        Game.Press(Key.Escape);
        Assert.Equal(Everything, Showcases);
    }

    private void ScrollToEnd()
    {
        // The pointer has to be over the list first, for the wheel acts on what lies beneath it.
        Game.Seat.MovePointer(new(270, 700));
        Game.Seat.Scroll(-50);
        Game.Settle();
    }
}
