using StackFusion.Server.Content;

namespace StackFusion.Server.Economy;

/// <summary>The balances that every player has, and which of them refill with time.</summary>
public sealed record CurrencyTable(IReadOnlyList<string> Codes, IReadOnlyDictionary<string, Recharge> Recharges)
    : IDataFile
{
    public bool Contains(string code) => Codes.Contains(code);

    public void Check(GameData data)
    {
        Expect.That(Codes.Distinct().Count() == Codes.Count, "A code is listed twice.");
        foreach (var (code, recharge) in Recharges)
        {
            Expect.That(Contains(code), $"{code} recharges but is no currency.");
            Expect.That(recharge.Max > 0 && recharge.Every > TimeSpan.Zero, $"{code} needs a maximum and an interval.");
        }
    }
}

/// <summary>One unit arrives per interval while the balance is below the maximum.</summary>
public sealed record Recharge(int Max, TimeSpan Every);
