using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Shows rewards on the one reward screen, each as soon as the one before is dismissed.</summary>
public sealed class RewardScreenPool(RewardScreen _rewardScreen) : Component
{
    private readonly Queue<Reward> _rewards = [];

    public void SetRewards(IReadOnlyList<Reward> rewards)
    {
        foreach (var reward in EarnedRewardConverter.ConvertEarnedRewards(rewards))
        {
            _rewards.Enqueue(reward);
        }

        // Only now, so that a later screen does not cover the loot window of the chest before it.
        _rewardScreen.Node.BringToFront();
    }

    protected override void Update()
    {
        if (!_rewardScreen.Node.ActiveSelf && _rewards.Count > 0)
        {
            Initialize();
        }
    }

    private void Initialize()
    {
        _rewardScreen.DetermineReward(_rewards.Dequeue());
        _rewardScreen.Node.Show();
    }
}
