using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>Some boosters for coins. This price is shown and checked; the backend charges its own.</summary>
public sealed record BoosterPack(string Function, int Count, int Price, string? AnalyticsEvent = null);

/// <summary>A kind of booster. Its name is that of its icon and part of the keys of its texts.</summary>
public sealed record Booster(string Name, string CurrencyCode, string SpendFunction, BoosterPack One, BoosterPack Ten)
{
    public static Booster Bomb { get; } = new(
        "Bomb", Currency.Bombs, "SubtractBomb", new("BuyBomb", 1, 5_000, "BombBuy"),
        new("Buy10Bomb", 10, 50_000, "BombBuy"));

    public static Booster X2 { get; } =
        new("X2", Currency.X2, "SubtractX2", new("BuyX2", 1, 15_000), new("Buy10X2", 10, 150_000));
}
