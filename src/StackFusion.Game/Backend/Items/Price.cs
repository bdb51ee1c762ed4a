using StackFusion.Game.Shell.Lists;
using Codes = StackFusion.Protocol.Economy.Currency;

namespace StackFusion.Game.Backend.Items;

/// <summary>What an item costs, in the premium token, in money or in coins.</summary>
public sealed class Price(float value, string currency, string fullPrice, Sprite? icon) : Content("")
{
    public float Value { get; } = value;

    public string Currency { get; } = currency;

    public string FullPrice { get; } = fullPrice;

    public Sprite? Icon { get; } = icon;

    /// <summary>The price in a record's price map, or null when it names no currency that is sold for.</summary>
    public static Price? From(IReadOnlyDictionary<string, int>? prices)
    {
        if (prices is null)
        {
            return null;
        }

        if (prices.TryGetValue(Codes.Orb, out var orb))
        {
            return new Price(orb, Codes.Orb, $"{orb} ORB", Sprites.Get("Sprites/Icons/ORB"));
        }

        if (prices.TryGetValue(Codes.Money, out var cents))
        {
            return new Price(cents / 100f, Codes.Money, $"$ {cents / 100m:0.##}", null);
        }

        return prices.TryGetValue(Codes.Coins, out var coins)
            ? new Price(coins, Codes.Coins, $"{Abbreviate(coins)} PEB", Sprites.Get("Sprites/Icons/GoldCoin"))
            : null;
    }

    // Cut, never rounded: 999999 is 999.9k.
    private static string Abbreviate(int coins) => coins switch
    {
        < 1_000 => $"{coins}",
        < 1_000_000 => $"{coins / 100 / 10m:0.#}k",
        _ => $"{coins / 10_000 / 100m:0.##}M",
    };
}
