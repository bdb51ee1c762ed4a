/*
 * Holds what the rows of all trades share: the trade itself, its seller, a coloured status line
 * and the two buttons. Subclasses extend Fill and call it first, as it sets TradeContent.
 */
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Lists;

/// <summary>The widgets that every trade's row has. Both buttons start hidden.</summary>
public sealed record TradeRow(Widget Root, Label PlayerId, Label Status, Button Select, Button Cancel);

/// <summary>A row that shows a trade's seller and what became of it.</summary>
public abstract class TradeContentCell(TradeRow _row) : Cell
{
    public TradeContent? TradeContent { get; private set; }

    public Widget CanvasGroup => _row.Root;

    /// <summary>
    /// The behaviour is created and attached on first use, and later reads return the same one, so
    /// its button gets no second listener.
    /// </summary>
    public TradeContentSelectButton TradeContentSelectButton =>
        field ??= _row.Select.Attach(new TradeContentSelectButton(_row.Select, this));

    public TradeCancelButton TradeCancelButton =>
        field ??= _row.Cancel.Attach(new TradeCancelButton(_row.Cancel, this));

    public override void Fill(Content? content)
    {
        if (content is TradeContent trade)
        {
            TradeContent = trade;
            AddText(_row.PlayerId, trade.PlayerId);

            var (key, color) = Describe(trade);
            // Shown in the player's local time: 22:30 at offset zero reads 00:30 of the next day
            // at +02:00. A missing time leaves the text empty.
            var time = trade.Time?.ToOffset(Clock.LocalNow.Offset);
            _row.Status.Localize(key, $"{time:yyyy-MM-dd HH:mm}").Colored(color);
        }
    }

    /// <summary>
    /// Only a filled trade depends on whose it is: sold if the player's own, otherwise bought.
    /// </summary>
    private static (string Key, Color Color) Describe(TradeContent trade) => trade.Status switch
    {
        TradeStatus.Filled => trade.IsOwn ? ("Market_Sold", Palette.Success) : ("Market_Bought", Palette.Orb),
        TradeStatus.Cancelled => ("Market_Cancelled", Palette.Danger),
        _ => ("Market_Listed", Palette.SoftInk),
    };
}
