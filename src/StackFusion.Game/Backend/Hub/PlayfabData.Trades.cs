/*
 * Loads the market's trades in three steps: a cloud script gives the list of trades, a MarketLoad
 * asks for their statuses, and the player's own trades are then picked out and split into open and
 * finished. The steps run across callbacks and a routine, and _marketLoad marks the load whose
 * results may be published, so a newer request wins over an older one. SuccessfulTradeRequest
 * turns true only in the last step. The terms of sale are fetched apart from this and announced
 * through SaleInfoLoaded.
 */
using System.Text.Json.Nodes;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Market.Records;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    private readonly List<TradeContent> _allPlayerActiveTrades = [];
    private readonly List<TradeContent> _allPlayerInActiveTrades = [];
    private IReadOnlyList<PurchasedTradeContent> _allPurchasedTradeContent = [];
    private MarketLoad? _marketLoad;

    public Signal SaleInfoLoaded { get; } = new();

    public SaleInfo? SaleInfo { get; private set; }

    /// <summary>Every player's open sales, as of the last load that got that far.</summary>
    public IReadOnlyList<PurchasedTradeContent> ActivePurchasedTradeContent { get; private set; } = [];

    public IReadOnlyList<TradeContent> AllPlayerActiveTrades => _allPlayerActiveTrades;

    public IReadOnlyList<TradeContent> AllPlayerInActiveTrades => _allPlayerInActiveTrades;

    /// <summary>The latest market load has come to its end.</summary>
    public bool SuccessfulTradeRequest { get; private set; }

    /// <summary>Some call of the latest market load failed, so the lists may lack trades.</summary>
    public bool TradesAreMissing { get; private set; }

    /// <summary>Starts a market load, in place of any that is under way.</summary>
    /// <param name="reconnect">What the reconnect popup does when the list of trades cannot be had.</param>
    public void RequestAllTradesIds(Action? reconnect = null)
    {
        SuccessfulTradeRequest = false;
        _allPlayerActiveTrades.Clear();
        _allPlayerInActiveTrades.Clear();
        Log.Info("Request all trades ids is processing...");

        // The old load gives up its place before the new one is asked for; a routine still waiting
        // on it finds another load in _marketLoad and publishes nothing.
        _marketLoad?.Abandon();
        var load = _marketLoad = new MarketLoad(_backend);
        _backend.ExecuteCloudScript(
            "GetAllTradesIds", load.WhileWanted<FunctionResult>(Listed), load.WhileWanted<BackendError>(Failed));

        void Listed(FunctionResult answer)
        {
            if (answer.Json is JsonArray sellers)
            {
                StartRoutine(CheckTradeStatus(load, sellers));
            }
            else
            {
                Failed(new BackendError(200, "The list of trades cannot be read."));
            }
        }

        // Without a reconnect action the popup's button loads the login scene.
        // SuccessfulTradeRequest stays false and both of the player's lists stay empty.
        void Failed(BackendError error)
        {
            Log.Error(error.ErrorMessage);
            ProblemsWithReceivePlayfabData(reconnect);
        }
    }

    private void GetSalesData() => _backend.ExecuteCloudScript(
        "GetSaleData",
        answer =>
        {
            // Terms that cannot be read or lack a minimum become null, and the signal is raised
            // all the same, so listeners must check SaleInfo. A failed call raises nothing and
            // keeps the former terms.
            SaleInfo = answer.Read<SaleInfo>() is { HasEveryMinimum: true } terms ? terms : null;
            SaleInfoLoaded.Raise();
        },
        OnError);

    private IEnumerator<Wait> CheckTradeStatus(MarketLoad load, JsonArray sellers)
    {
        load.AskForStatuses(sellers);
        yield return Wait.Until(() => load.IsDone);

        if (load == _marketLoad)
        {
            // Must be set before GetPlayerTrades, whose answer carries ids that FindTradeContent
            // looks up here.
            _allPurchasedTradeContent = load.Sales;
            TradesAreMissing = load.HadFailures;
            ActivePurchasedTradeContent = [.. load.Sales.Where(sale => sale.Status == TradeStatus.Open)];
            GetPlayerTrades(load);
        }
    }

    private void GetPlayerTrades(MarketLoad load) => _backend.GetPlayerTrades(
        load.WhileWanted<GetPlayerTradesResult>(own => AddToAllPlayerTrades(
            own.AcceptedTrades.Concat(own.OpenedTrades).Select(info => FindTradeContent(info.TradeId)))),
        load.WhileWanted<BackendError>(error =>
        {
            // The records still tell which sales are the player's own; only the purchases are missing.
            OnError(error);
            // HadFailures was read before this call was made, so this failure has to be recorded
            // separately.
            TradesAreMissing = true;
            AddToAllPlayerTrades(_allPurchasedTradeContent.Where(sale => sale.IsOwn));
        }));

    private void AddToAllPlayerTrades(IEnumerable<TradeContent?> trades)
    {
        // OfType drops the nulls that FindTradeContent gives for ids with no loaded sale. Trades
        // that are neither open, filled nor cancelled end up in neither list.
        var own = trades.OfType<TradeContent>().ToList();
        _allPlayerActiveTrades.AddRange(own.Where(trade => trade.Status == TradeStatus.Open));
        _allPlayerInActiveTrades.AddRange(
            own.Where(trade => trade.Status is TradeStatus.Filled or TradeStatus.Cancelled));
        SuccessfulTradeRequest = true;
        Log.Info($"Player is uploaded: {_allPlayerActiveTrades.Count}");
    }

    private PurchasedTradeContent? FindTradeContent(string tradeId) =>
        _allPurchasedTradeContent.FirstOrDefault(sale => sale.TradeId == tradeId);
}
