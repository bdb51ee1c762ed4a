/*
 * Puts together the window for one skin's sales: a header with the picture and the price order,
 * then a tab and a paged list for each of two currencies. The tab row and the list stack are laid
 * out empty, and the local Page function fills them afterwards. The window has to exist first,
 * since the accept popup is built with it and the pages attach their panels to it.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Lists;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Showcases;

/// <summary>The window that lists the sales of one skin.</summary>
public static class SkinSalesScreen
{
    public static SkinShowcaseWindow AddTo(MainScene scene, TradingMarket market)
    {
        var picture = Ui.Picture(128);
        // The options follow the members of SortingDirection, because the chosen index is cast to
        // it: 0 is cheapest first, or Ascending.
        var order = Ui.Dropdown("PriceOrder", "Market_CheapestFirst", "Market_DearestFirst");
        var direction = order.Attach(new SelectionDirectionDropdown(order));
        var (tabs, lists) = (Ui.Tabs(), Ui.Stack().Fill());
        var window = scene.AddWindow(Ui.Screen("Market_Sales",
            BalanceBar.Build(scene.Hub),
            Ui.Card(Ui.Row(Space.Large, picture, Ui.Column(12, Ui.Hint("Market_SalesHint").Left(), order))),
            tabs,
            lists));

        var acceptPopup = TradePopupScreens.AddAccept(scene, market, window);
        // The order here is also the order of the pages, and the first one is opened when a skin
        // has no sales in either currency.
        var (orb, peb) = (Page(TradeCurrency.Orb), Page(TradeCurrency.Peb));
        orb.Tab.PairWith(peb.Tab);

        var heading = window.Attach(new SkinCell(window.Title, picture));
        return window.Attach(new SkinShowcaseWindow(market, heading, [orb, peb], direction));

        CurrencyPage Page(TradeCurrency currency)
        {
            var list = new TradeList("Market_NoSalesInCurrency");
            var panel = window.Attach(new PurchasedTradePanel(list, acceptPopup));
            var view = lists.Add(list.PagedBy(panel));
            var caption = Ui.Strong();
            var tab = tabs.Add(Ui.Button(currency.Ticker, null, Ui.Row(Ui.Picture(currency.ImagePath, 28), caption))
                .Sized(Length.Fill, 44));
            return new CurrencyPage(currency, panel, tab.Attach(new ScrollViewChangeButton(tab, caption, view)));
        }
    }
}
