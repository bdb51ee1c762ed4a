/*
 * Sends the backend a request to cancel the trade held by the cancel popup, and passes the outcome
 * to the market's success or failure report.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Market.Actions;

/// <summary>Takes back the player's own sale that the cancel popup shows.</summary>
public sealed class CancelButton(
    Button _button, CancelTradePopUp _cancelTradePopUp, TradingMarket _tradingMarket, BackendClient _backend)
    : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnCancel);

    private void OnCancel()
    {
        _cancelTradePopUp.Hide();
        // The trade outlives the hiding of the popup, so it can still be read; without one no
        // request is made.
        if (_cancelTradePopUp.TradeContent is { } trade)
        {
            LoadingPanel.Instance?.TurnOn();
            _backend.CancelTrade(
                trade.TradeId,
                _ => _tradingMarket.ReportSuccess("Marketplace_TradeCancelSuccess", "Cancel_Trade_Success"),
                TradingMarket.ReportFailure);
        }
    }
}
