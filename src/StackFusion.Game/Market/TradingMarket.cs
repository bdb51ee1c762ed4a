using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Market;

/// <summary>The market's controller: it keeps the lists that the windows show, and reloads them.</summary>
public sealed class TradingMarket(PlayfabData _hub) : Component
{
    private const float SettleSeconds = 1;

    private Job? _reload;
    private string? _message;

    /// <summary>Raise it to reload the market. The message is shown when the reload ends.</summary>
    public Signal<string?> MarketUpdated { get; } = new();

    /// <summary>Raised when a reload has renewed the lists.</summary>
    public Signal Reloaded { get; } = new();

    public IReadOnlyList<Skin> PlayerSkins { get; private set; } = [];

    public IReadOnlyList<Skin> CatalogSkins { get; private set; } = [];

    /// <summary>The open sales of other players.</summary>
    public IReadOnlyList<PurchasedTradeContent> PurchasedTrades { get; private set; } = [];

    public IReadOnlyList<TradeContent> AllPlayerActiveTrades { get; private set; } = [];

    public IReadOnlyList<TradeContent> AllPlayerInActiveTrades { get; private set; } = [];

    /// <summary>How a trade action ends when one of its calls fails.</summary>
    public static void ReportFailure(BackendError error)
    {
        Log.Error(error.Report);
        LoadingPanel.Instance?.TurnOff(Loc.Get("Marketplace_WrongTransaction"));
    }

    /// <summary>How a trade action ends when it went through.</summary>
    public void ReportSuccess(string messageKey, string analyticsEvent)
    {
        MarketUpdated.Raise(Loc.Get(messageKey));
        Analytic.Send(analyticsEvent);
    }

    /// <summary>Loads again for a reload that is still waiting.</summary>
    public void Reconnect()
    {
        LoadingPanel.Instance?.TurnOn();
        _hub.RequestAllTradesIds(Reconnect);
    }

    protected override void OnCreate() => ListenAlways(MarketUpdated, OnUpdateMarket);

    protected override void OnEnable()
    {
        UpdateItems();

        // The inventory that a reload asks for may come after the reload has ended.
        Listen(_hub.BalanceChanged, UpdateSkins);
    }

    protected override void Start()
    {
        LoadingPanel.Instance?.TurnOn();
        MarketUpdated.Raise(null);
    }

    private void ResetItems() => (PlayerSkins, CatalogSkins) = ([], []);

    private void UpdateSkins()
    {
        PlayerSkins = [.. _hub.PlayerInventory.OfType<Skin>()];
        CatalogSkins = [.. _hub.CatalogItems.OfType<Skin>()];
    }

    private void UpdateItems()
    {
        UpdateSkins();
        PurchasedTrades = [.. _hub.ActivePurchasedTradeContent.Where(sale => !sale.IsOwn)];
        AllPlayerActiveTrades = [.. _hub.AllPlayerActiveTrades];
        AllPlayerInActiveTrades = [.. _hub.AllPlayerInActiveTrades];
    }

    private void OnUpdateMarket(string? message)
    {
        _message = message ?? _message;
        _reload?.Stop();
        ResetItems();

        // On the hub, so that the overlay goes off even if the market has been closed by then.
        _reload = _hub.StartRoutine(RequestTradeOffers());
    }

    private IEnumerator<Wait> RequestTradeOffers()
    {
        _hub.GetCurrensyData();
        _hub.RequestAllTradesIds(Reconnect);
        yield return Wait.Until(() => _hub.SuccessfulTradeRequest);
        yield return Wait.RealSeconds(SettleSeconds);

        UpdateItems();
        Reloaded.Raise();
        LoadingPanel.Instance?.TurnOff(_message ?? (_hub.TradesAreMissing ? Loc.Get("Market_Incomplete") : null));
        _message = null;
    }
}
