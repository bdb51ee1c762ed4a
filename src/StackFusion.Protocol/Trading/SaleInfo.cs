using System.Text.Json.Serialization;

namespace StackFusion.Protocol.Trading;

/// <summary>The market's terms: the percentages taken from a sale, and the lowest price by ticker.</summary>
[JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
public record SaleInfo(
    [property: JsonPropertyName("royalty")] int Royalty,
    [property: JsonPropertyName("commission")] int Commission,
    [property: JsonPropertyName("minPrice")] IReadOnlyDictionary<string, int> MinPriceMap)
{
    [JsonIgnore]
    public int TotalCommission => Royalty + Commission;

    [JsonIgnore]
    public bool HasEveryMinimum => TradeCurrency.All.All(currency => MinPriceMap.ContainsKey(currency.Ticker));

    /// <summary>What the seller gets. The editor shows and the backend pays this one figure.</summary>
    public int NetAmount(int price)
    {
        var net = (long)MathF.Round((100 - TotalCommission) / 100f * price, MidpointRounding.ToEven);

        // Single precision can round a huge price upwards.
        return (int)Math.Min(net, price);
    }
}
