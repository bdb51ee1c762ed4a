/*
 * Carries out the trade held by the accept popup once its button is clicked. A sale for currency
 * first asks the backend whether the player can pay, while an exchange looks for the wanted skins
 * among the player's own. Both paths meet in AcceptTrade, with the loading panel already turned on
 * by the caller.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Market.Legacy;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Actions;

/// <summary>Buys the trade that the accept popup shows.</summary>
public sealed class AcceptTradeButton(
    Button _button,
    AcceptTradePopUp _acceptTradePopUp,
    TradingMarket _tradingMarket,
    Node _skinShowcaseWindow,
    Signal _shopPopUp,
    BackendClient _backend) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnAccept);

    private void OnAccept()
    {
        _acceptTradePopUp.Hide();
        // Hide only hides the node, so the popup still holds its trade here. When it holds none,
        // neither case matches and nothing is sent.
        switch (_acceptTradePopUp.TradeContent)
        {
            case PurchasedTradeContent sale:
                Buy(sale);
                break;
            case ExchangeTradeContent exchange:
                Exchange(exchange);
                break;
        }
    }

    private void Buy(PurchasedTradeContent sale)
    {
        LoadingPanel.Instance?.TurnOn();
        _backend.ExecuteCloudScript(
            "CheckTradeViaCurrency",
            answer => OnChecked(sale, answer.AsBool),
            TradingMarket.ReportFailure,
            new { PlayerID = sale.PlayerId, TradeID = sale.TradeId });
    }

    /// <summary>
    /// The answer has three outcomes: true buys, false opens the shop, and null, an answer that is
    /// not a yes or no, counts as a failure.
    /// </summary>
    private void OnChecked(PurchasedTradeContent sale, bool? affordable)
    {
        Log.Info($"CheckTradeViaCurrency: {affordable}");
        switch (affordable)
        {
            case true:
                // The list is empty because a sale is paid in currency and takes no skins from the
                // buyer.
                AcceptTrade(sale, []);
                break;
            case false:
                LoadingPanel.Instance?.TurnOff(Loc.Get("Marketplace_LackBalance"));
                _shopPopUp.Raise();
                break;
            default:
                TradingMarket.ReportFailure(new BackendError(200, "The balance check gave no answer."));
                break;
        }
    }

    private void Exchange(ExchangeTradeContent exchange)
    {
        // Null means the exchange cannot be met, so no request goes out. TurnOff then serves only
        // to show the message, as the panel was not turned on here.
        if (exchange.GetPlayerInstanceIds(_tradingMarket.PlayerSkins) is { } instanceIds)
        {
            LoadingPanel.Instance?.TurnOn();
            AcceptTrade(exchange, instanceIds);
        }
        else
        {
            LoadingPanel.Instance?.TurnOff(Loc.Get("Market_MissingSkins"));
        }
    }

    private void AcceptTrade(TradeContent trade, IReadOnlyList<string> playerInventoryInstanceIds) =>
        _backend.AcceptTrade(
            new AcceptTradeRequest(trade.PlayerId, trade.TradeId, playerInventoryInstanceIds),
            _ =>
            {
                _skinShowcaseWindow.Hide();
                _tradingMarket.ReportSuccess("Marketplace_AcceptTradeSuccess", "Accept_Trade_Success");
            },
            TradingMarket.ReportFailure);
}
