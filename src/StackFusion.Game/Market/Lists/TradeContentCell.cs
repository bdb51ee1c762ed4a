using StackFusion.Game.Market.Actions;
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

    public Button TradeContentSelectButton => _row.Select;

    public Button TradeCancelButton => _row.Cancel;

    public override void Fill(Content? content)
    {
        if (content is TradeContent trade)
        {
            TradeContent = trade;
            AddText(_row.PlayerId, trade.PlayerId);

            var (key, color) = Describe(trade);
            var time = trade.Time?.ToOffset(Clock.LocalNow.Offset);
            _row.Status.Localize(key, $"{time:yyyy-MM-dd HH:mm}").Colored(color);
        }
    }

    /// <summary>Shows one of the row's buttons, and has it open a popup with the row's trade.</summary>
    public void Open(TradePopup popup, Button by) => by.Does(() =>
    {
        popup.Appear();
        popup.PopupInitialized.Raise(TradeContent);
    }).Show();

    private static (string Key, Color Color) Describe(TradeContent trade) => trade.Status switch
    {
        TradeStatus.Filled => trade.IsOwn ? ("Market_Sold", Palette.Success) : ("Market_Bought", Palette.Orb),
        TradeStatus.Cancelled => ("Market_Cancelled", Palette.Danger),
        _ => ("Market_Listed", Palette.SoftInk),
    };
}
