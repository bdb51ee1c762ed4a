using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace StackFusion.Protocol.Trading;

/// <summary>What the market shows of a trade: the offered skins, and a price or the skins asked for.</summary>
public sealed record TradeRecord(
    [property: JsonPropertyName("tradeId")] string TradeId,
    [property: JsonPropertyName("offeringItems")] IReadOnlyList<SkinRecord?> OfferingItems,
    [property: JsonPropertyName("currency")] CurrencyRecord? Currency = null,
    [property: JsonPropertyName("name")] string? Name = null,
    [property: JsonPropertyName("requestingItems"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    IReadOnlyList<SkinRecord?>? RequestingItems = null);

/// <summary>A skin inside a trade record.</summary>
public sealed record SkinRecord(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("class")] string Class,
    [property: JsonPropertyName("collection")] string Collection,
    [property: JsonPropertyName("imagePath")] string? ImagePath = null,
    [property: JsonPropertyName("texturePath")] string? TexturePath = null,
    [property: JsonPropertyName("instanceId")] string? InstanceId = null,
    [property: JsonPropertyName("authorId")] string? AuthorId = null,
    [property: JsonPropertyName("amount")] int Amount = 1);

/// <summary>The price inside a trade record: the name is the ticker, the id the currency's code.</summary>
public sealed record CurrencyRecord(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("class")] string Class,
    [property: JsonPropertyName("amount"), JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)] int Amount,
    [property: JsonPropertyName("imagePath")] string? ImagePath = null,
    [property: JsonPropertyName("instanceId")] string? InstanceId = null);

/// <summary>One seller's records. They stay unread here, so that a damaged one does not spoil the others.</summary>
public sealed record SellerTrades(string PlayerId, IReadOnlyList<JsonNode?> PlayerTrades);
