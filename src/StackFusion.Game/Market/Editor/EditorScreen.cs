/*
 * Puts together the page on which the player picks skins, sets a price and creates the offer. The
 * widgets are built first and then shared: the offer and request panels also go to the create
 * button and the creation window, so that all work on the same selection. The components are
 * attached to the page's root column.
 */
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Picker;
using StackFusion.Game.Scenes;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Editor;

/// <summary>The market's page for selling skins.</summary>
public static class EditorScreen
{
    public static Widget Build(MainScene scene, TradingMarket market, InventoryPanel picker)
    {
        var offer = new OfferingItemPanel();
        // The query is lazy, so the slots are built when the row below reads it, and a second
        // reading would build another set. The offer panel must exist before that, as each slot is
        // given it.
        var slots = Enumerable.Range(0, OpenTradeRequest.MostSkins)
            .Select(_ => SkinSlot.Build(offer, 104, slot => new OpenPlayerInventoryButton(slot, picker, market)));

        var currency = Ui.Dropdown("Currency", "Item_Orbs", "Item_Coins").Wide(136);
        var amount = MarketUi.NumberField("Market_Price");
        // Made ahead of the layout because the same labels are both placed in the price column and
        // handed to the request panel.
        var labels = new PriceLabels(Ui.Body(), Ui.Body(), Ui.Title().Colored(Palette.Success), Ui.Picture(32));
        var price = Ui.Column(12,
            Ui.Row(amount, currency),
            Line("Market_MinPrice", labels.MinPriceText),
            Line("Market_Commission", labels.CommissionText),
            Ui.Well(Ui.Row(Ui.Strong("Market_YouGet").Left(), labels.TotalAmount, labels.TotalIcon).Tall(40)));
        var termsMissing = Ui.Well(Ui.Glyph("Warning", 48, Palette.Danger), Ui.Paragraph("Market_NoTerms"));
        var request = new RequestingItemPanel(scene.Hub, currency, amount, labels, price, termsMissing);

        var create = Ui.PrimaryButton("Market_CreateOffer");
        // CreateTradeButton switches the availability of this wrapper and not of the button
        // itself, so the two must be passed together.
        var createGroup = Ui.Stack(create).FillWidth();
        return Ui.Column(Space.Medium,
                Ui.Card(Ui.Heading("Market_YourSkins"), Ui.Row(slots), Ui.Hint("Market_OfferHint")),
                Ui.Card(Ui.Heading("Market_YourPrice"), price, termsMissing),
                Ui.Spacer(),
                createGroup)
            .Fill()
            .With(
                offer,
                request,
                new CreateTradeButton(create, createGroup, offer, request, market, scene.Backend),
                new TradeCreationWindow(market, request, offer));
    }

    private static Row Line(string key, Label value) =>
        Ui.Row(Ui.Body(key).Colored(Palette.SoftInk).Left(), value).Pad(Space.Tight, 0);
}
