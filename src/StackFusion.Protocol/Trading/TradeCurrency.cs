/*
 * Defines the currencies skins sell for and builds a sale's price entry from one.
 */
using StackFusion.Protocol.Economy;

namespace StackFusion.Protocol.Trading;

/// <summary>A currency in which skins are sold.</summary>
public sealed record TradeCurrency(string Ticker, string Code, string ImagePath)
{
    public static readonly TradeCurrency Orb = new("ORB", Currency.Orb, "Sprites/Icons/ORB");
    public static readonly TradeCurrency Peb = new("PEB", Currency.Coins, "Sprites/Icons/GoldCoin");
    /// <summary>
    /// Stays below Orb and Peb: static initializers run in textual order, so above them it would
    /// hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<TradeCurrency> All = [Orb, Peb];

    public CurrencyRecord Price(int amount) => new(Ticker, Code, ItemClasses.Currency, amount, ImagePath);
}
