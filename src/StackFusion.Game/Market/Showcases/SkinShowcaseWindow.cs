/*
 * Shows the sales of one showcase, split into a page for each currency. Display and a change of
 * the price order both raise WindowUpdated, and OnUpdateWindow rebuilds the captions and lists
 * from the stored sales.
 */
using StackFusion.Game.Market.Lists;
using StackFusion.Game.Market.Navigation;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Showcases;

/// <summary>The tab and the list of the sales in one currency.</summary>
public sealed record CurrencyPage(TradeCurrency Currency, PurchasedTradePanel Panel, ScrollViewChangeButton Tab);

/// <summary>The sales of one skin, by currency and in order of price.</summary>
public sealed class SkinShowcaseWindow(
    TradingMarket market,
    SkinCell _heading,
    IReadOnlyList<CurrencyPage> _pages,
    SelectionDirectionDropdown _directionDropdown) : TradeMarketWindow(market)
{
    private IReadOnlyList<PurchasedTradeContent> _trades = [];

    public void Display(Showcase showcase)
    {
        _heading.Fill(showcase.Skin);
        _trades = showcase.Trades;
        // Raised once the new sales are stored, so that the pages are filled from them. Then the
        // first page with sales is selected: with 0 in the first currency and 2 in the second, the
        // second opens.
        WindowUpdated.Raise();
        (_pages.FirstOrDefault(page => SalesOn(page).Count > 0) ?? _pages[0]).Tab.Selected.Raise();
    }

    protected override void OnEnable()
    {
        // Emptied before the base class is enabled, so that nothing it does there can use the
        // sales of the skin shown before.
        _trades = [];
        base.OnEnable();
        Listen(_directionDropdown.Changed, WindowUpdated.Raise);
    }

    protected override void OnUpdateWindow()
    {
        foreach (var page in _pages)
        {
            var sales = SalesOn(page);
            page.Tab.Caption = $"{page.Currency.Ticker} ({sales.Count})";
            page.Panel.ResetPanel();
            page.Panel.InitCells.Raise(TradeSelection.Sort(sales, _directionDropdown.SortingDirection));
        }
    }

    private List<PurchasedTradeContent> SalesOn(CurrencyPage page) =>
        [.. _trades.Where(sale => sale.CurrencyBundle.Id == page.Currency.Code)];
}
