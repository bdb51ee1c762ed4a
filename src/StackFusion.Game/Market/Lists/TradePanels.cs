using StackFusion.Game.Market.Actions;

namespace StackFusion.Game.Market.Lists;

/// <summary>The player's open trades, each with a cancel button.</summary>
public sealed class ActiveTradePanel(TradeList list, TradePopup _tradePopup) : TradeContentPanel(list)
{
    protected override void InitButtons(TradeContentCell cell)
    {
        cell.TradeCancelButton.Node.Show();
        cell.TradeCancelButton.TradeCanceled.Add(_tradePopup.Open);
    }
}

/// <summary>The player's finished trades, which are only shown.</summary>
public sealed class InActiveTradePanel(TradeList list) : TradeContentPanel(list)
{
    protected override void InitButtons(TradeContentCell cell) => cell.CanvasGroup.Interactable = false;
}

/// <summary>The sales of one skin in one currency. A click on a row offers to buy it.</summary>
public class PurchasedTradePanel(TradeList list, TradePopup _tradePopup) : TradeContentPanel(list)
{
    protected override void InitButtons(TradeContentCell cell)
    {
        cell.TradeContentSelectButton.Node.Show();
        cell.TradeContentSelectButton.TradeSelected.Add(_tradePopup.Open);
    }
}
