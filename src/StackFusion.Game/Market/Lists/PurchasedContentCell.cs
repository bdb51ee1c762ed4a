using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Lists;

/// <summary>The row of a sale: its last skin, how many more it holds, and its price.</summary>
public sealed class PurchasedContentCell(
    TradeRow row, SkinCell _skinCell, Label _moreSkins, Image _currencyImage, Label _currencyPrice)
    : TradeContentCell(row)
{
    public static PurchasedContentCell Build()
    {
        var (icon, title) = (Ui.Picture(72), Ui.Strong().Left());
        var more = Ui.Small().Colored(Palette.Ink).On(Surfaces.Pill).Pad(Space.Small, 2).Floating()
            .At(Anchor.BottomRight, 6, 4);
        var (currency, price) = (Ui.Picture(28), Ui.Strong());
        var row = new TradeRow(
            Ui.Stack().FillWidth().On(Surfaces.Card).Named("Trade"),
            PlayerId: Ui.Small().Left(),
            Status: Ui.Small().Left(),
            Select: Ui.Tile("Sale").Fill().Hidden(),
            Cancel: Ui.Button("Common_Cancel", Surfaces.Secondary, Ui.Small("Common_Cancel").Colored(Palette.Ink))
                .Sized(96, 36).Hidden());

        return row.Root
            .Containing(
                row.Select,
                Ui.Row(12,
                    Ui.Stack(icon, more),
                    Ui.Column(0, title, row.PlayerId, row.Status),
                    Ui.Column(Ui.Row(Space.Tight, price, currency).Hug().At(Anchor.Right), row.Cancel.At(Anchor.Right))
                        .Hug()).Pad(Space.Medium, 12))
            .Attach(new PurchasedContentCell(row, icon.Attach(new SkinCell(title, icon)), more, currency, price));
    }

    public override void Fill(Content? content)
    {
        base.Fill(content);
        if (content is PurchasedTradeContent sale)
        {
            AddCell(_skinCell, sale.OfferingItems is [.., var last] ? last : null);
            AddText(_moreSkins, $"+{sale.OfferingItems.Count - 1}");
            _moreSkins.SetActive(sale.OfferingItems.Count > 1);
            AddIcon(_currencyImage, sale.CurrencyBundle.Icon);
            AddText(_currencyPrice, $"{sale.CurrencyBundle.Amount}");
        }
    }
}
