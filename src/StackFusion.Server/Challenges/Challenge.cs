/*
 * Holds a challenge's tiers, dates and points as one immutable value. ChallengeFlow loads it,
 * derives a changed copy and saves that back. Rewards follow from the points and not from the
 * stored Complete flags, which WithPoints brings into line with the points.
 */
using System.Text.Json.Serialization;

namespace StackFusion.Server.Challenges;

/// <summary>A player's challenge, as it is stored and as the game reads it.</summary>
public sealed record Challenge(
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("description")] string Description,
    [property: JsonPropertyName("tasks")] IReadOnlyList<ChallengeTask> Tasks,
    [property: JsonPropertyName("startDate")] DateTimeOffset StartDate,
    [property: JsonPropertyName("endDate")] DateTimeOffset EndDate,
    [property: JsonPropertyName("challengePoint")] int Points)
{
    /// <summary>
    /// Derived from the points, so it is kept out of the JSON. Hitting a target exactly counts as
    /// reaching it.
    /// </summary>
    [JsonIgnore]
    public IEnumerable<ChallengeTask> ReachedTasks => Tasks.Where(task => Points >= task.CountTo);

    /// <summary>
    /// VIPs get both rewards of a tier. With targets 10 and 20, 12 points earn a VIP two rewards
    /// and others one.
    /// </summary>
    public IEnumerable<Reward> EarnedRewards(bool vip) => ReachedTasks
        .SelectMany<ChallengeTask, Reward>(task => vip ? [task.StandartReward, task.VipReward] : [task.StandartReward]);

    /// <summary>
    /// The end itself counts as over, so at that instant points are refused and rewards can be
    /// accepted.
    /// </summary>
    public bool IsOver(DateTimeOffset now) => now >= EndDate;

    /// <summary>Points never pass the final target.</summary>
    public Challenge WithPoints(int points) => this with
    {
        Points = Math.Min(points, Tasks[^1].CountTo),
        Tasks = [.. Tasks.Select(task => task with { Complete = points >= task.CountTo })],
    };
}

/// <summary>One tier of a challenge.</summary>
public sealed record ChallengeTask(
    [property: JsonPropertyName("id")] int Id,
    [property: JsonPropertyName("standartReward")] Reward StandartReward,
    [property: JsonPropertyName("vipReward")] Reward VipReward,
    [property: JsonPropertyName("countTo")] int CountTo,
    [property: JsonPropertyName("complete")] bool Complete = false);

/// <summary>What a task gives; the id is one that <see cref="Calls.Call.Grant"/> knows.</summary>
public sealed record Reward(
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("class")] string Class,
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("count")] int Count,
    [property: JsonPropertyName("imagePath")] string ImagePath);
