namespace StackFusion.Game.Market.Lists;

/// <summary>The widgets of one scrolling list of trades.</summary>
public sealed class TradeList(string emptyKey)
{
    public Column Rows { get; } = Ui.Column();

    public Widget VoidText { get; } = Ui.EmptyState(emptyKey);

    /// <summary>Lays the list out, with the button that asks a panel for its next page.</summary>
    public Widget PagedBy(TradeContentPanel panel)
    {
        // The button lies over the list's spare end: if it took room, showing it would scroll away from the end.
        var scroll = Ui.Scroll(Rows.Apart(bottom: Ui.ButtonHeight));
        var load = Ui.SecondaryButton("Market_LoadMore").Wide(240).At(Anchor.Bottom);
        return MarketUi.ListOr(scroll, VoidText)
            .Containing(load.With(new LoadItemsButton(load)))
            .With(new TradeContentView(scroll, panel, load));
    }
}
