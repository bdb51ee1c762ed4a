/*
 * Asks for a market reload on a click and locks the button until the hub's trade request flag is
 * true.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Market.Actions;

/// <summary>Reloads the market, and stays locked until that load has ended.</summary>
public sealed class RefreshButton(Button _button, TradingMarket _tradingMarket, PlayfabData _hub) : Component
{
    protected override void OnEnable()
    {
        _button.Interactable = true;
        Listen(_button.Clicked, OnRefresh);
    }

    private void OnRefresh()
    {
        LoadingPanel.Instance?.TurnOn();
        // Raised before Timer starts, whose wait would end at once if the flag were still true
        // from an earlier load.
        _tradingMarket.MarketUpdated.Raise(null);
        StartRoutine(Timer());
    }

    private IEnumerator<Wait> Timer()
    {
        _button.Interactable = false;
        yield return Wait.Until(() => _hub.SuccessfulTradeRequest);
        _button.Interactable = true;
    }
}
