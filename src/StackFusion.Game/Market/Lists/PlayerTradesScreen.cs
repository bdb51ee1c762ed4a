/*
 * Lays out two lists, open trades and history, each with its own panel and page, under a pair of
 * tabs. A shared WindowChanger links the tabs to their pages, and PlayerTradesWindow fills both
 * panels from the market.
 */
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Navigation;

namespace StackFusion.Game.Market.Lists;

/// <summary>The market's page of the player's own trades.</summary>
public static class PlayerTradesScreen
{
    public static Widget Build(TradingMarket market, CancelTradePopUp cancelPopup)
    {
        var (openList, finishedList) = (new TradeList("Market_NoOpenTrades"), new TradeList("Market_NoHistory"));
        var (open, finished) = (new ActiveTradePanel(openList, cancelPopup), new InActiveTradePanel(finishedList));
        var (openPage, finishedPage) = (openList.PagedBy(open).Hidden(), finishedList.PagedBy(finished).Hidden());

        // Needed before the tabs are built, since the local function Tab registers each of them
        // with it.
        var changer = new WindowChanger();
        return Ui.Column(Space.Medium,
                Ui.Tabs(Tab("Market_OpenTrades", "Tag", openPage), Tab("Market_History", "Clock", finishedPage)),
                openPage,
                finishedPage)
            .Fill()
            .With(open, finished, changer, new PlayerTradesWindow(market, open, finished));

        // Pairs a tab with the page it stands for; the page itself starts hidden, so showing one
        // is up to the changer.
        Button Tab(string key, string glyph, Widget page)
        {
            // The chosen tab is the one that cannot be clicked.
            var skin = Surfaces.Quiet with { Disabled = Surfaces.Raised };
            var tab = new Button(skin) { Reacts = false }.Named(key).Sized(Length.Fill, 40)
                .Containing(Ui.Row(Ui.Glyph(glyph, 20), Ui.Body(key)));
            return tab.With(changer.Add(new ScrollViewChangeButton(tab, page, changer)));
        }
    }
}
