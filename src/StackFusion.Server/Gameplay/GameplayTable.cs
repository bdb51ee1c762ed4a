using StackFusion.Server.Content;

namespace StackFusion.Server.Gameplay;

/// <summary>What big merges pay, by reward index, and what the boosters cost in coins.</summary>
public sealed record GameplayTable(IReadOnlyDictionary<string, int> MergeCoins, int BombPrice, int X2Price) : IDataFile
{
    /// <summary>Whether two or three big merges can add up to the sum; a longer streak pays its last three.</summary>
    public bool IsStreakSum(int sum)
    {
        var coins = MergeCoins.Values.ToHashSet();
        return coins.Any(first => coins.Any(second => sum == first + second || coins.Contains(sum - first - second)));
    }

    public void Check(GameData data)
    {
        Expect.That(MergeCoins.Count > 0 && MergeCoins.Values.All(coins => coins > 0), "Every merge must pay.");
        Expect.That(BombPrice > 0 && X2Price > 0, "Every booster needs a price.");
    }
}
