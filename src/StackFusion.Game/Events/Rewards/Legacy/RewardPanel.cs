using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Rewards.Legacy;

/// <summary>The older list of earned rewards, which counts the VIP rewards for every player.</summary>
public sealed class RewardPanel(Func<RewardUI> _rewardPrefab, Node _rewardGridParent) : Component
{
    public List<Reward> Rewards { get; private set; } = [];

    public void OnRewardDisplay(Challenge challenge)
    {
        foreach (var reward in challenge.EarnedRewards(vip: true))
        {
            InitializeReward(reward);
        }
    }

    public void InitializeReward(Reward reward)
    {
        _rewardGridParent.Add(_rewardPrefab().Node);
        Rewards.Add(reward);
    }

    protected override void OnEnable() => Rewards = [];
}

/// <summary>A row of the <see cref="RewardPanel"/>.</summary>
public sealed class RewardUI(Image _rewardIcon, Label _rewardText) : Component
{
    public void Set(Sprite? sprite, int count) => (_rewardIcon.Sprite, _rewardText.Text) = (sprite, $"x{count}");
}

/// <summary>Stacks a reward screen for each of the panel's rewards, the first on top.</summary>
public sealed class RewardButton(
    Button _button, RewardPanel _rewardPanel, Func<RewardScreen> _rewardScreenPrefab, Node _rewardScreenParent)
    : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnButtonClick);

    private void OnButtonClick()
    {
        foreach (var reward in Enumerable.Reverse(_rewardPanel.Rewards))
        {
            var screen = _rewardScreenPrefab();
            screen.DetermineReward(reward);
            _rewardScreenParent.Add(screen.Node);
        }

        _rewardPanel.Node.Hide();
    }
}
