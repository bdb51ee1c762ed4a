/*
 * Turns the contents of the offering and requesting panels into a trade. Creation takes two
 * backend calls in a row: OpenTrade yields the trade's id, and a cloud script then stores a record
 * under that id. Success also deactivates skins of which the player has no copy left, and a failed
 * second call cancels the opened trade. Meanwhile, changes in either panel decide whether the
 * button is available.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Market.Editor;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Actions;

/// <summary>Puts the editor's offer on sale: it opens the trade, then stores its record.</summary>
public sealed class CreateTradeButton(
    Button _button,
    Widget _canvasGroup,
    OfferingItemPanel _offeringItemPanel,
    RequestingItemPanel _requestingItemPanel,
    TradingMarket _tradingMarket,
    BackendClient _backend) : Component
{
    public Signal InteractableChanged { get; } = new();

    protected override void OnEnable()
    {
        Listen(_button.Clicked, OnCreateTrade);
        Listen(InteractableChanged, OnInteractableChange);
        Listen(_offeringItemPanel.Changed, InteractableChanged.Raise);
        Listen(_requestingItemPanel.Changed, InteractableChanged.Raise);
        // The signals tell only of changes, so the state at the time of enabling has to be worked
        // out here.
        OnInteractableChange();
    }

    /// <summary>
    /// An offer needs at least one skin to give and something in return: one skin with a price of 0
    /// and no requested skins stays locked, and a price of 1 unlocks it.
    /// </summary>
    private void OnInteractableChange() => _canvasGroup.SetAvailable(
        _offeringItemPanel.Skins.Count > 0
        && (_requestingItemPanel.Skins.Count > 0 || _requestingItemPanel.Currency.Amount > 0));

    private void OnCreateTrade()
    {
        // Copied at the click, because the answers arrive later and the panel's selection may have
        // changed by then.
        List<Skin> skins = [.. _offeringItemPanel.Skins];
        var price = _requestingItemPanel.Currency;
        LoadingPanel.Instance?.TurnOn();
        _backend.OpenTrade(
            new OpenTradeRequest(_offeringItemPanel.SkinIds, _requestingItemPanel.SkinIds),
            opened => AddTradeToGroup(opened.Trade.TradeId, skins, price),
            TradingMarket.ReportFailure);
    }

    private void AddTradeToGroup(string tradeId, List<Skin> skins, CurrencyBundle price)
    {
        var record = new TradeRecord(tradeId, [.. skins.Select(skin => skin.ToRecord())], price.ToRecord());
        _backend.ExecuteCloudScript(
            "AddNewTradeOffer",
            _ =>
            {
                TakeOffLastCopies(skins);
                _tradingMarket.ReportSuccess("Marketplace_CreateTradeSuccess", "Create_Trade_Success");
            },
            error =>
            {
                // Without a record nobody sees the trade. Should this fail too, the backend ends it in a few minutes.
                _backend.CancelTrade(tradeId, _ => { }, failure => Log.Error(failure.Report));
                TradingMarket.ReportFailure(error);
            },
            new { trade = BackendJson.Write(record) });
    }

    private void TakeOffLastCopies(List<Skin> listed)
    {
        // Compares copies by instance id first and only then by skin id. If copies a1 and a2 of
        // skin A are owned and a1 is listed, a2 is kept and A stays active; if both are listed, A
        // is deactivated, once, since Except drops duplicates.
        var kept = _tradingMarket.PlayerSkins.ExceptBy(listed.Select(skin => skin.InstanceId), skin => skin.InstanceId);
        foreach (var skinId in listed.Select(skin => skin.Id).Except(kept.Select(skin => skin.Id)))
        {
            SkinManager.Instance?.DeactivateSkinByName(skinId);
        }
    }
}
