using System.Text.Json;
using System.Text.Json.Nodes;
using StackFusion.Game.Backend.Client;
using StackFusion.Protocol;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Records;

/// <summary>
/// One load of the market: it asks for the status of every stored sale. The requests share a fixed number of lanes,
/// so that a large market neither floods the backend nor has its last requests time out while they wait.
/// </summary>
public sealed class MarketLoad(BackendClient _backend)
{
    public const int Lanes = 100;

    private readonly Queue<(string SellerId, JsonNode? Json)> _unasked = [];
    private readonly List<PurchasedTradeContent> _sales = [];
    private int _underWay;
    private bool _abandoned;

    /// <summary>In the order of the answers, without the records that are damaged or got no status.</summary>
    public IReadOnlyList<PurchasedTradeContent> Sales => _sales;

    public bool IsDone => _underWay == 0 || _abandoned;

    public bool HadFailures { get; private set; }

    public void Abandon() => _abandoned = true;

    /// <summary>A callback that does nothing once a newer load has taken over.</summary>
    public Action<T> WhileWanted<T>(Action<T> callback) => answer =>
    {
        if (!_abandoned)
        {
            callback(answer);
        }
    };

    public void AskForStatuses(JsonArray sellers)
    {
        foreach (var (sellerId, records) in BySeller(sellers))
        {
            foreach (var json in records)
            {
                _unasked.Enqueue((sellerId, json));
            }
        }

        for (var lane = 0; lane < Lanes; lane++)
        {
            AskNext();
        }
    }

    private static OrderedDictionary<string, JsonArray> BySeller(JsonArray sellers)
    {
        var map = new OrderedDictionary<string, JsonArray>();
        foreach (var seller in sellers.OfType<JsonObject>())
        {
            if (seller[nameof(SellerTrades.PlayerId)] is { } id
                && seller[nameof(SellerTrades.PlayerTrades)] is JsonArray records)
            {
                map[id.ToString()] = records;
            }
        }

        return map;
    }

    private static TradeRecord? Read(JsonNode? json)
    {
        try
        {
            return json.Deserialize<TradeRecord>(BackendJson.Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"A damaged trade record is skipped. {exception.Message}");
            return null;
        }
    }

    private void AskNext()
    {
        while (_unasked.TryDequeue(out var next))
        {
            if (Read(next.Json) is { Currency: { } price } record && !record.OfferingItems.Contains(null))
            {
                Ask(next.SellerId, record, price);
                return;
            }
        }
    }

    private void Ask(string sellerId, TradeRecord record, CurrencyRecord price)
    {
        _underWay++;
        _backend.GetTradeStatus(
            sellerId, record.TradeId, WhileWanted<TradeResult>(OnStatus), WhileWanted<BackendError>(OnFailure));

        void OnStatus(TradeResult answer)
        {
            _underWay--;
            _sales.Add(GetPurchasedTradeContent(answer.Trade));
            AskNext();
        }

        PurchasedTradeContent GetPurchasedTradeContent(TradeInfo tradeInfo) => new(record, price, sellerId, tradeInfo);
    }

    private void OnFailure(BackendError error)
    {
        _underWay--;
        HadFailures = true;
        Log.Error(error.ErrorMessage);

        // A lane that got no answer at all closes, so that a dead line costs one timeout and not one per lap.
        if (error.Status != 0)
        {
            AskNext();
        }
    }
}
