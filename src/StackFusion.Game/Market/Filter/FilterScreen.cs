/*
 * Puts together the popup's price fields, skin slots and buttons, and wires them to one
 * TradeFilter that reads its criteria straight from those panels. Closing the popup, applying and
 * resetting all end in ApplyFilterButton.Apply, which hides it and raises Applied.
 */
using StackFusion.Game.Market.Editor;
using StackFusion.Game.Market.Picker;

namespace StackFusion.Game.Market.Filter;

/// <summary>The filter's popup. However it is closed, the sales then match what it showed.</summary>
public static class FilterScreen
{
    public static Window Build(TradingMarket market, InventoryPanel picker, out TradeFilter filter)
    {
        // The order matters: FilterCurrencyPanel takes option 0 as any currency and option n as
        // entry n - 1 of TradeCurrency.All.
        var currency = Ui.Dropdown("FilterCurrency", "Market_AnyCurrency", "Item_Orbs", "Item_Coins");
        var min = Field("Market_From", (field, clear) => new AmountCurrencyInputField(field, clear));
        var max = Field("Market_To", (field, clear) => new AmountCurrencyInputField(field, clear));
        var prices = new FilterCurrencyPanel(currency, min, max);

        var skins = new FilterTradePanel();
        // The slots are built up front, as many as the count field allows, and both they and their
        // grid start hidden. Entering 3 shows the grid and its first three slots.
        var slots = Ui.Grid(4, Enumerable.Range(0, AmountItemsInputField.MaxAmount).Select(_ =>
            SkinSlot.Build(skins, 56, slot => new OpenServerInventoryButton(slot, picker, market)).Hidden())).Hidden();
        var count = Field("Market_SkinCount", (field, clear) => new AmountItemsInputField(field, clear, skins, slots));

        var (reset, apply) = (Ui.SecondaryButton("Market_ResetFilter"), Ui.PrimaryButton("Market_ApplyFilter"));
        var popup = Ui.Screen("Market_FilterTitle",
                Ui.Card(Ui.Heading("Market_Price"), currency, Ui.Row(min.Node, max.Node)),
                Ui.Card(Ui.Heading("Market_Skins"), Ui.Hint("Market_SkinsHint").Left(), count.Node, slots),
                Ui.Spacer(),
                Ui.Row(reset, apply))
            .With(prices, skins);

        // Handed to the caller instead of being attached to the popup: its OnEnable resets the
        // filter, so it would lose the player's choices at each opening.
        filter = new TradeFilter(skins, prices);
        var applying = new ApplyFilterButton(apply, popup, filter);
        return popup.ClosedBy(applying.Apply).With(applying, new ResetFilterButton(reset, filter, count, applying));
    }

    private static T Field<T>(string key, Func<TextField, Button, T> behaviour)
        where T : Component
    {
        var field = MarketUi.NumberField(key);
        var clear = Ui.GlyphButton("Close", 32).Named($"Clear{key}").At(Anchor.Right, -Space.Small).Hidden();
        return Ui.Stack(field, clear).FillWidth().Attach(behaviour(field, clear));
    }
}
