using System.Text.Json.Serialization;

namespace StackFusion.Protocol.Challenges;

/// <summary>A player's timed challenge, as the backend stores it and the game reads it.</summary>
/// <param name="Type">The cube value that earns double points, as the merge texts write it.</param>
/// <param name="Tasks">In the order of their targets.</param>
public sealed record Challenge(
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("description")] string Description,
    [property: JsonPropertyName("tasks")] IReadOnlyList<Task> Tasks,
    [property: JsonPropertyName("startDate")] DateTimeOffset StartDate,
    [property: JsonPropertyName("endDate")] DateTimeOffset EndDate,
    [property: JsonPropertyName("challengePoint")] int ChallengePoint)
{
    [JsonIgnore]
    public int FinalTarget => Tasks[^1].CountTo;

    [JsonIgnore]
    public bool IsComplete => ChallengePoint >= FinalTarget;

    [JsonIgnore]
    public bool AnyTaskReached => Tasks[0].IsReachedWith(ChallengePoint);

    /// <summary>The first target that is not reached yet, or else the final one.</summary>
    [JsonIgnore]
    public int NextTarget => (Tasks.FirstOrDefault(task => !task.IsReachedWith(ChallengePoint)) ?? Tasks[^1]).CountTo;

    public IEnumerable<Reward> EarnedRewards(bool vip) => Tasks
        .Where(task => task.IsReachedWith(ChallengePoint))
        .SelectMany<Task, Reward>(task => vip ? [task.StandartReward, task.VIPReward] : [task.StandartReward]);

    public bool IsOver(DateTimeOffset now) => now >= EndDate;

    /// <summary>Points never pass the final target.</summary>
    public Challenge WithPoints(int points) => this with
    {
        ChallengePoint = Math.Min(points, FinalTarget),
        Tasks = [.. Tasks.Select(task => task with { Completed = task.IsReachedWith(points) })],
    };
}

/// <summary>One tier of a challenge: a point target, its reward, and what a VIP gets on top.</summary>
public sealed record Task(
    [property: JsonPropertyName("id")] int Id,
    [property: JsonPropertyName("standartReward")] Reward StandartReward,
    [property: JsonPropertyName("vipReward")] Reward VIPReward,
    [property: JsonPropertyName("countTo")] int CountTo,
    [property: JsonPropertyName("complete")] bool Completed = false)
{
    public bool IsReachedWith(int points) => points >= CountTo;
}

/// <summary>So many of one currency or item.</summary>
/// <param name="Title">A text key, or the text itself.</param>
public sealed record Reward(
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("class")] string Class,
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("count")] int Count,
    [property: JsonPropertyName("imagePath")] string ImagePath);
