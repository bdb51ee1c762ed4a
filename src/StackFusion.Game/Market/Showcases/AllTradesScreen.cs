/*
 * Builds the page on which sales are browsed, and wires its controls to one redraw. Both sort
 * dropdowns and the filter raise the window's WindowUpdated, just as a market reload does.
 * AllTradesWindow then filters the sales again and refills the ShowcasePanel.
 */
using StackFusion.Game.Market.Filter;

namespace StackFusion.Game.Market.Showcases;

/// <summary>The market's page for buying skins.</summary>
public static class AllTradesScreen
{
    public static Widget Build(TradingMarket market, SkinShowcaseWindow sales, TradeFilter filter, Node filterPopup)
    {
        var typeChoice = Ui.Dropdown("SortingType", "Market_ByName", "Market_ByCount");
        var directionChoice = Ui.Dropdown("SortingDirection", "Market_Ascending", "Market_Descending");
        var type = typeChoice.Attach(new SelectionTypeDropdown(typeChoice));
        var direction = directionChoice.Attach(new SelectionDirectionDropdown(directionChoice));

        var filtering = Ui.Dot();
        var openFilter = Ui.GlyphButton("Filter").Containing(filtering);
        openFilter.Attach(new OpenFilterButton(openFilter, filterPopup));

        var grid = Ui.Grid(ShowcasePanel.Columns);
        var list = Ui.Scroll(grid);
        var empty = Ui.EmptyState("Market_NoSales");
        var panel = new ShowcasePanel(grid, empty, type, direction, sales, market);

        var window = new AllTradesWindow(market, panel, filter);
        // The panel is given both dropdown components, so a new order needs no more than a redraw.
        type.Changed.Add(window.WindowUpdated.Raise);
        direction.Changed.Add(window.WindowUpdated.Raise);
        filter.Applied.Add(window.WindowUpdated.Raise);

        // The follower runs on the same signal, so the scroll position is reset and the dot on the
        // filter button matches filter.IsSet after each redraw, whatever caused it.
        return Ui.Column(Space.Medium, Ui.Row(typeChoice, directionChoice, openFilter), MarketUi.ListOr(list, empty))
            .Fill()
            .With(panel, window, new Follower(window.WindowUpdated, () =>
            {
                list.VerticalPosition = 1;
                filtering.SetActive(filter.IsSet);
            }));
    }
}
