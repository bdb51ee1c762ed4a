using System.Text.Json.Nodes;
using StackFusion.Protocol.Challenges;
using StackFusion.Server.Calls;
using StackFusion.Server.Gameplay;

namespace StackFusion.Server.Challenges;

/// <summary>
/// One timed challenge per player. The game may ask twice for each step, since its two start-up waves overlap,
/// so a repeated start or reset leaves a running challenge and earned rewards alone.
/// </summary>
public static class ChallengeFlow
{
    private const string RecordKey = "Challenge";

    // A claim earns 1 point, or 2 with the challenge's cube; the VIP claim doubles that.
    private const int MaxPoints = 2;
    private const int MaxVipPoints = 4;

    private static readonly Pace PointsPace = MergeRewards.OncePerWindow("ChallengePoints");

    public static Challenge? Current(Call call) => call.Records.Get<Challenge>(RecordKey);

    public static void Save(Call call, Challenge challenge) => call.Records.Set(RecordKey, challenge);

    public static void End(Call call) => call.Records.Remove(RecordKey);

    internal static void Register(Registry registry)
    {
        registry.Data.Load<ChallengeTable>("challenges.json");

        registry.Function("GetPlayerChallenge", Current);
        registry.Function("StartChallenge", Start).RefusesWith(new { });
        registry.Function("GetChallengeDuration", TimeLeft);
        registry.Function("ResetChallenge", EndIfFruitless);
        registry.Function("CheckChallengeUpdated", call => Outdated(call) is null);
        registry.Function("UpdatePlayerChallengeData", Update);
        registry.Function("AddEventPoint", AddPoints);
        registry.Function("TryAcceptRewards", AcceptRewards);
    }

    private static object Start(Call call)
    {
        EndIfFruitless(call);
        if (Current(call) is { } running)
        {
            Refuse.If(running.IsOver(call.Now), "Accept the rewards of the last challenge first.");
        }
        else
        {
            var table = call.Data.Get<ChallengeTable>();
            var type = call.Random.Pick(table.Types);
            Save(call, new Challenge(type, $"Merge {type} cubes", table.Tasks(), call.Now, call.Now + table.Length, 0));
        }

        return new { message = "The challenge is running." };
    }

    private static JsonObject TimeLeft(Call call) =>
        Current(call) is { } challenge && !challenge.IsOver(call.Now)
            ? new JsonObject { ["duration"] = (challenge.EndDate - call.Now).ToString() }
            : [];

    private static void EndIfFruitless(Call call)
    {
        if (Current(call) is { } challenge && challenge.IsOver(call.Now) && !challenge.AnyTaskReached)
        {
            End(call);
        }
    }

    /// <summary>The running challenge, if the tiers changed since it began. A finished one keeps its own.</summary>
    private static Challenge? Outdated(Call call) =>
        Current(call) is { } challenge
        && !challenge.IsOver(call.Now)
        && !challenge.WithPoints(0).Tasks.SequenceEqual(call.Data.Get<ChallengeTable>().Tasks())
            ? challenge
            : null;

    private static void Update(Call call)
    {
        if (Outdated(call) is { } challenge)
        {
            var updated = challenge with { Tasks = call.Data.Get<ChallengeTable>().Tasks() };
            Save(call, updated.WithPoints(challenge.ChallengePoint));
        }
    }

    private static void AddPoints(Call call)
    {
        var points = call.Argument<int>("points");
        var challenge = Current(call);
        Refuse.If(points < 0 || points > (call.IsVip ? MaxVipPoints : MaxPoints), "No claim earns that many points.");
        Refuse.If(challenge is null || challenge.IsOver(call.Now), "No challenge is running.");
        PointsPace.Take(call);
        Save(call, challenge.WithPoints(challenge.ChallengePoint + points));
    }

    /// <summary>
    /// The game's "VIP" argument only says what it shows. The inventory says who is one, and the answer tells the
    /// game, so that it shows what was granted.
    /// </summary>
    private static AcceptedRewards AcceptRewards(Call call)
    {
        var challenge = Current(call);
        Refuse.If(challenge is null, "There are no rewards to accept.");
        Refuse.Unless(challenge.IsOver(call.Now), "The challenge is still running.");
        var vip = call.IsVip;
        foreach (var reward in challenge.EarnedRewards(vip))
        {
            call.Grant(reward.Id, reward.Count);
        }

        End(call);
        return new AcceptedRewards(vip);
    }
}
