using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;
using StackFusion.Server.Skins;

namespace StackFusion.Server.Chests;

/// <summary>The kinds of chest: what opens them, and the odds of what they hold.</summary>
/// <param name="FreeChest">The id of the kind that the daily chest is.</param>
public sealed record ChestTable(string FreeChest, IReadOnlyList<ChestKind> Chests) : IDataFile
{
    public void Check(GameData data)
    {
        Expect.That(Chests.Any(chest => chest.Id == FreeChest), $"The free chest {FreeChest} is not listed.");
        foreach (var chest in Chests)
        {
            Expect.That(
                Chests.Count(other => other.Id == chest.Id || other.Type == chest.Type) == 1,
                $"{chest.Id} is listed twice.");
            chest.Check(data);
        }
    }
}

/// <summary>One kind of chest.</summary>
/// <param name="Key">The fragments that open it, one of each.</param>
/// <param name="Odds">The weight of each rarity; within one, all skins are equally likely.</param>
/// <param name="Coins">What it gives besides the skin when it is a prize or the daily chest.</param>
public sealed record ChestKind(
    string Id,
    string Type,
    IReadOnlyList<string> Key,
    IReadOnlyDictionary<RarityType, int> Odds,
    CoinRange Coins,
    TokenOffer Token)
{
    public void Check(GameData data)
    {
        Expect.That(Key.Count > 0 && Key.Append(Id).All(data.CanGrant), $"{Id} or a piece of its key is no item.");
        Expect.That(Coins.IsSound && Token.Coins.IsSound, $"{Id} has a bad range of coins.");
        Expect.That(Token is { Price: > 0, MatchPercent: >= 0 and <= 100 }, $"{Id} has a bad price or percentage.");

        var rarities = data.Get<SkinTable>().Collections.Select(collection => collection.Rarity);
        Expect.That(
            Odds.Count > 0 && Odds.All(odds => odds.Value > 0 && rarities.Contains(odds.Key)),
            $"{Id} needs odds above 0, for rarities that have skins.");

        var promised = data.Catalog.Get(Id).CustomData?["rewards"]?.AsArray().Select(row => $"{row?["name"]}") ?? [];
        Expect.That(
            promised.ToHashSet().SetEquals(Odds.Keys.Select(rarity => $"Item_{rarity}Skin")),
            $"The odds of {Id} differ from the rewards that its catalog record lists.");
    }
}

/// <summary>A chest as it is sold for the premium token: coins and one card part.</summary>
/// <param name="MatchPercent">How often the part belongs to a card that the player has begun.</param>
public sealed record TokenOffer(string Function, int Price, CoinRange Coins, int MatchPercent);

/// <summary>An amount of coins, both ends included.</summary>
public sealed record CoinRange(int Min, int Max)
{
    internal bool IsSound => Min >= 0 && Min <= Max && Max < int.MaxValue;

    public int Draw(Random random) => random.Next(Min, Max + 1);
}
