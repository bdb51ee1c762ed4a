/*
 * Builds the widgets of a sale's row and fills them from a PurchasedTradeContent.
 * TradeContentPanel passes Build to its cell iterator as the factory for rows; Fill then lets the
 * base class store the trade and show seller and status, before it adds skins and price.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Lists;

/// <summary>The row of a sale: its last skin, small pictures of the others, and its price.</summary>
public sealed class PurchasedContentCell(
    TradeRow row, SkinCell _skinCell, Node _otherSkins, Image _currencyImage, Label _currencyPrice)
    : TradeContentCell(row)
{
    /// <summary>
    /// Null until the row has been filled with a sale.
    /// </summary>
    public PurchasedTradeContent? PurchasedContent => TradeContent as PurchasedTradeContent;

    public static PurchasedContentCell Build()
    {
        var (icon, title, others) = (Ui.Picture(72), Ui.Strong(), Ui.Row(Space.Tight).Hug());
        var names = Ui.Row(Space.Tight, title, others).Hug().At(Anchor.Left);
        var (currency, price) = (Ui.Picture(28), Ui.Strong());
        var row = new TradeRow(
            Ui.Stack().FillWidth().On(Surfaces.Card).Named("Trade"),
            PlayerId: Ui.Small().Left(),
            Status: Ui.Small().Left(),
            Select: Ui.Tile("Sale").Fill().Hidden(),
            Cancel: Ui.Button("Common_Cancel", Surfaces.Secondary, Ui.Small("Common_Cancel").Colored(Palette.Ink))
                .Sized(96, 36).Hidden());
        var seller = Ui.Row(Space.Tight, Ui.Glyph("User", 14, Palette.SoftInk), row.PlayerId);

        return row.Root
            .Containing(
                row.Select,
                Ui.Row(12,
                    icon,
                    Ui.Column(0, names, seller, row.Status),
                    Ui.Column(Ui.Row(Space.Tight, price, currency).Hug().At(Anchor.Right), row.Cancel.At(Anchor.Right))
                        .Hug()).Pad(Space.Medium, 12))
            .Attach(new PurchasedContentCell(row, icon.Attach(new SkinCell(title, icon)), others, currency, price));
    }

    public override void Fill(Content? content)
    {
        // Must come first: it stores the trade that PurchasedContent reads on the next line.
        base.Fill(content);
        if (PurchasedContent is { } sale)
        {
            AddSkins(sale.OfferingItems);
            AddCurrencyBundle(sale.CurrencyBundle);
        }
    }

    /// <summary>
    /// For skins A, B and C the large cell shows C, followed by "+ A + B" in small pictures. With a
    /// single skin no small pictures follow, and with none the large cell is given null.
    /// </summary>
    private void AddSkins(IReadOnlyList<Skin> skins)
    {
        AddCell(_skinCell, skins is [.., var last] ? last : null);
        // The pictures are appended below, so without this a row filled again would keep those of
        // its previous sale.
        _otherSkins.DestroyChildren();
        foreach (var skin in skins.SkipLast(1))
        {
            _otherSkins.Containing(Ui.Body().Saying("+").Colored(Palette.SoftInk), new Image(skin.Icon).Sized(28));
        }
    }

    private void AddCurrencyBundle(CurrencyBundle currencyBundle)
    {
        AddIcon(_currencyImage, currencyBundle.Icon);
        AddText(_currencyPrice, $"{currencyBundle.Amount}");
    }
}
