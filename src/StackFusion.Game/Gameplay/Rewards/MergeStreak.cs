using StackFusion.Game.Gameplay.Cubes;

namespace StackFusion.Game.Gameplay.Rewards;

/// <summary>Big merges that come close enough together to share one window. Only the last three pay.</summary>
public sealed class MergeStreak
{
    public const int Capacity = 3;

    private readonly List<(IndexType Cube, MergeReward Reward)> _merges = [];

    public int Count => _merges.Count;

    public IReadOnlyList<IndexType> Cubes => _merges.ConvertAll(merge => merge.Cube);

    public int Coins => _merges.Sum(merge => merge.Reward.Coins);

    public string Description => string.Join(", ", _merges.Select(merge => merge.Reward.Description));

    public string LastIndex => _merges[^1].Reward.Index;

    public void Add(IndexType cube, MergeReward reward)
    {
        if (_merges.Count == Capacity)
        {
            _merges.RemoveAt(0);
        }

        _merges.Add((cube, reward));
    }

    /// <summary>One point, or two when the streak has made the cube that the challenge asks for.</summary>
    public int ChallengePoints(string? challengeType) =>
        _merges.Exists(merge => merge.Reward.Description == challengeType) ? 2 : 1;
}
