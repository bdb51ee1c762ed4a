using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Challenges.Cells;
using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Opens when a challenge is over, and lists what the player earned in it.</summary>
public sealed class AcceptRewardWindow(PlayfabData _playfabData, Window _window, Widget _rewardCellParent) : Component
{
    /// <summary>The finished challenge, from the window's opening until its rewards are granted.</summary>
    public Challenge? Pending { get; private set; }

    /// <summary>What was earned, with the VIP rewards or without; the window then has nothing left to accept.</summary>
    public IReadOnlyList<Reward> TakeRewards(bool vip)
    {
        var earned = Pending?.EarnedRewards(vip).ToList() ?? [];
        Pending = null;
        return earned;
    }

    public void Close() => _window.Hide();

    /// <summary>Closes the window at once, leaving its rewards unshown.</summary>
    public void Dismiss()
    {
        Pending = null;
        Close();
    }

    protected override void OnEnable()
    {
        Listen(_playfabData.RewardsEarned, Show);

        // At launch the challenge may come before the inventory, which tells whether the player is a VIP.
        Listen(_playfabData.OnCurrencyChanged, Fill);
    }

    private void Show(Challenge challenge)
    {
        Pending = challenge;
        Fill();
        _window.Show();
    }

    private void Fill()
    {
        if (Pending is null)
        {
            return;
        }

        _rewardCellParent.DestroyChildren();
        foreach (var reward in Pending.EarnedRewards(_playfabData.VIP))
        {
            CreateInstance(reward);
        }
    }

    private void CreateInstance(Reward reward)
    {
        var cell = FreeRewardCell.Build();
        cell.Set(reward, complete: false);
        _rewardCellParent.Add(cell.Node);
    }
}
