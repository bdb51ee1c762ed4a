using StackFusion.Game.Gameplay.Cubes;

namespace StackFusion.Game.Gameplay.Rewards;

/// <summary>Big merges that come close enough together to share one window. Only the last three pay.</summary>
public sealed class MergeStreak
{
    public const int Capacity = 3;

    private readonly Queue<int> _rewardAmountQ = new(Capacity);
    private readonly Queue<string> _rewardDescQ = new(Capacity);

    public int Count => _rewardDescQ.Count;

    public int RewardAmount => _rewardAmountQ.Sum();

    public string Desc => string.Join(", ", _rewardDescQ);

    public IReadOnlyList<IndexType> Cubes => [.. _rewardDescQ.Select(MergeYield.CubeNamed).OfType<IndexType>()];

    public void Add(string descText, int rewardAmount)
    {
        if (Count == Capacity)
        {
            _rewardAmountQ.Dequeue();
            _rewardDescQ.Dequeue();
        }

        _rewardAmountQ.Enqueue(rewardAmount);
        _rewardDescQ.Enqueue(descText);
    }

    /// <summary>One point, or two when the streak has made the cube that the challenge asks for.</summary>
    public int ChallengePoint(string challengeType) => _rewardDescQ.Contains(challengeType) ? 2 : 1;
}
