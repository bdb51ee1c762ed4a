/*
 * Turns a raw list of earned rewards into the shorter list to show, by filtering it once for each
 * entry of Kinds, summing each group found, and adding the chests one by one at the end.
 */
using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Merges earned rewards into one for each kind, followed by the chests. Other kinds are not shown.</summary>
public static class EarnedRewardConverter
{
    /// <summary>
    /// The order here is the order of the result. A null id takes in every id of the class.
    /// </summary>
    private static readonly (string Class, string? Id)[] Kinds =
    [
        (ItemClasses.Currency, Currency.Coins),
        (ItemClasses.Currency, Currency.Orb),
        (ItemClasses.Ticket, ItemIds.StandartTicket),
        (ItemClasses.Ticket, ItemIds.PrimeTicket),
        (ItemClasses.Bomb, null),
    ];

    /// <summary>
    /// Coins 50, a chest and coins 30 become coins 80 followed by the chest.
    /// </summary>
    public static IReadOnlyList<Reward> ConvertEarnedRewards(IReadOnlyList<Reward> earnedRewards) =>
    [
        .. Kinds.Select(kind => GetRewardByType(earnedRewards, kind.Class, kind.Id))
            .Where(group => group.Count > 0)
            .Select(CreateTotalReward),
        .. GetRewardByType(earnedRewards, ItemClasses.Chest, null),
    ];

    private static List<Reward> GetRewardByType(IEnumerable<Reward> rewards, string rewardClass, string? rewardId) =>
        [.. rewards.Where(reward => reward.Class == rewardClass && (rewardId is null || reward.Id == rewardId))];

    /// <summary>
    /// Needs at least one reward, which the Count filter above ensures. Everything but Count comes
    /// from the first of the group, and the copy leaves the earned reward unchanged.
    /// </summary>
    private static Reward CreateTotalReward(List<Reward> rawRewards) =>
        rawRewards[0] with { Count = CalculateSumOfTypeRewards(rawRewards) };

    private static int CalculateSumOfTypeRewards(List<Reward> rewards) => rewards.Sum(reward => reward.Count);
}
