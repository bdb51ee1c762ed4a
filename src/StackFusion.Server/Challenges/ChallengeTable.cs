using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;
using Task = StackFusion.Protocol.Challenges.Task;

namespace StackFusion.Server.Challenges;

/// <summary>What challenges are made from: each draws one of the types and has all the tiers.</summary>
/// <param name="Types">Cube values as the game's merge texts write them.</param>
/// <param name="Prizes">How the game shows each thing that a tier can give.</param>
public sealed record ChallengeTable(
    TimeSpan Length,
    IReadOnlyList<string> Types,
    IReadOnlyList<ChallengeTable.Prize> Prizes,
    IReadOnlyList<ChallengeTable.Tier> Tiers) : IDataFile
{
    public IReadOnlyList<Task> Tasks() =>
        [.. Tiers.Select((tier, i) => new Task(i + 1, Show(tier.Standard), Show(tier.Vip), tier.Points))];

    public void Check(GameData data)
    {
        Expect.That(Length > TimeSpan.Zero && Types.Count > 0, "A challenge needs a length and a type.");
        Expect.That(Tiers.Count > 0 && Tiers[0].Points > 0, "The first tier needs a target.");
        Expect.That(Tiers.Zip(Tiers.Skip(1)).All(pair => pair.First.Points < pair.Second.Points), "Tiers must ascend.");
        foreach (var (id, count) in Tiers.SelectMany(tier => new[] { tier.Standard, tier.Vip }))
        {
            Expect.That(count > 0 && data.CanGrant(id), $"{count} {id} cannot be granted.");
            Expect.That(Prizes.Any(prize => prize.Id == id), $"{id} is not among the prizes.");
            Expect.That(count == 1 || data.Catalog.Find(id)?.Class != ItemClasses.Chest, "A tier gives one chest.");
        }
    }

    private Reward Show(Amount amount)
    {
        var prize = Prizes.First(prize => prize.Id == amount.Id);
        return new Reward(prize.Title, prize.Class, prize.Id, amount.Count, prize.Image);
    }

    /// <summary>A currency or an item, with its text key and its icon.</summary>
    public sealed record Prize(string Id, string Class, string Title, string Image);

    /// <summary>A point target, what reaching it gives, and what a VIP gets on top.</summary>
    public sealed record Tier(int Points, Amount Standard, Amount Vip);

    /// <summary>So many of one prize.</summary>
    public sealed record Amount(string Id, int Count);
}
