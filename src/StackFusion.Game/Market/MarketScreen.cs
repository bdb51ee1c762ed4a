/*
 * Builds the market's window around pages that were made elsewhere. The tabs and the side menu
 * raise the same WindowChanger, which shows the chosen page and hides the one before it. The pages
 * start hidden, so that nothing but the changer decides which of them is seen.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Filter;
using StackFusion.Game.Market.Navigation;

namespace StackFusion.Game.Market;

/// <summary>The market's frame: balances, tabs and the side menu around the page that is open.</summary>
public static class MarketScreen
{
    public static Window Build(PlayfabData hub, TradingMarket market, TradeFilter filter, MarketPage[] pages)
    {
        var changer = new WindowChanger();
        var refresh = Ui.GlyphButton("Refresh");
        var menu = TradeMenuScreen.Build(pages, changer);
        var openMenu = Ui.GlyphButton("Menu").At(Anchor.TopLeft, Space.Medium, Space.Medium).Does(menu.Show);

        return Ui.Screen("Market_Title", [
                Ui.Row(BalanceBar.Build(hub), refresh),
                Ui.Tabs(pages.Select(page => Tab(page, changer))),
                .. pages.Select(page => page.View.Hidden()),
            ])
            .Containing(openMenu, menu.Node)
            .With(market, filter, changer, new RefreshButton(refresh, market, hub));
    }

    /// <summary>
    /// Makes the tab of one page. Add registers it with the changer, which keeps the first one as
    /// its default; the side menu's entries are not registered, so they never become the default.
    /// </summary>
    private static Button Tab(MarketPage page, WindowChanger changer)
    {
        var tab = Ui.Tab(page.Key);

        // The tab follows its page, which the side menu opens too.
        page.View.Attach(new Hooks { Enabled = () => tab.SetChosen(true), Disabled = () => tab.SetChosen(false) });
        return tab.With(changer.Add(new ChangeButton(tab, page.View, changer)));
    }
}
