using StackFusion.Game.Market.Actions;

namespace StackFusion.Game.Market.Lists;

/// <summary>The player's open trades, each with a cancel button.</summary>
public sealed class ActiveTradePanel(TradeList list, TradePopup popup) : TradeContentPanel(list, popup)
{
    protected override void InitButtons(IEnumerable<TradeContentCell> cells)
    {
        foreach (var button in cells.Select(cell => cell.TradeCancelButton))
        {
            button.Node.Show();
            button.TradeCanceled.Add(OnActivePopup);
        }
    }

    protected override void DisableButtons(IEnumerable<TradeContentCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.TradeCancelButton.Node.Hide();
        }
    }
}

/// <summary>The player's finished trades, which are only shown.</summary>
public sealed class InActiveTradePanel(TradeList list) : TradeContentPanel(list)
{
    protected override void InitButtons(IEnumerable<TradeContentCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.CanvasGroup.Interactable = false;
        }
    }
}

/// <summary>The sales of one skin in one currency. A click on a row offers to buy it.</summary>
public class PurchasedTradePanel(TradeList list, TradePopup popup) : TradeContentPanel(list, popup)
{
    protected override void InitButtons(IEnumerable<TradeContentCell> cells)
    {
        foreach (var button in cells.Select(cell => cell.TradeContentSelectButton))
        {
            button.Node.Show();
            button.TradeSelected.Add(OnActivePopup);
        }
    }

    protected override void DisableButtons(IEnumerable<TradeContentCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.TradeContentSelectButton.Node.Hide();
        }
    }
}
