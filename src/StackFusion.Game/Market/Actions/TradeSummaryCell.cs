/*
 * Shows a sale's skins in a row above its price, and is refilled for each trade its popup is
 * given.
 */
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Actions;

/// <summary>Every skin of a sale, and its price.</summary>
public sealed class TradeSummaryCell(Node _skins, Image _currencyImage, Label _price) : Cell
{
    private readonly CellIterator _skinIterator = new();

    public static TradeSummaryCell Build()
    {
        var (skins, currency, price) = (Ui.Row(Space.Medium), Ui.Picture(40), Ui.Title());
        return Ui.Column(Space.Medium, Ui.Well(skins), Ui.Row(currency, price))
            .Attach(new TradeSummaryCell(skins, currency, price));
    }

    public override void Fill(Content? content)
    {
        // Content of another kind, or null, leaves the previous sale on display.
        if (content is PurchasedTradeContent sale)
        {
            // A single skin is drawn at 152, two or more at 104 each.
            var size = sale.OfferingItems.Count > 1 ? 104 : 152;
            // The old pictures must go first, or those of the last sale would stay beside the new
            // ones.
            _skinIterator.ClearCells();
            _skinIterator.CreateCells(() => MarketUi.SkinPicture(size), _skins, sale.OfferingItems);
            AddIcon(_currencyImage, sale.CurrencyBundle.Icon);
            AddText(_price, $"{sale.CurrencyBundle.Amount} {sale.CurrencyBundle.Name}");
        }
    }
}
