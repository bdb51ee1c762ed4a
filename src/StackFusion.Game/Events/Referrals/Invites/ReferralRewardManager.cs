/*
 * Spreads the incoming invite rewards over a fixed set of cells and keeps the alarm for claimable
 * ones in step. A list arrives through InviteRewardsReceived, and a grant arrives from a cell
 * through RewardAccepted. Both paths end in CheckCanReceiveRewards, which reads the cells and not
 * the backend's entries.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Referrals;

namespace StackFusion.Game.Events.Referrals.Invites;

/// <summary>Fills the invite-reward cells and keeps their red dot, also while the screen is hidden.</summary>
public sealed class ReferralRewardManager(
    PlayfabData _playfabData,
    IReadOnlyList<ReferralReward> _referralRewards,
    Node _referralRewardsContent,
    Node _emptyState,
    Slider _referralSlider) : Service<ReferralRewardManager>
{
    /// <summary>
    /// The cells in use, taken from the start of _referralRewards; empty until the first list
    /// arrives.
    /// </summary>
    private List<ReferralReward> _referralRewardsList = [];

    public void SetInviteReward(IReadOnlyList<InviteReward> rewards)
    {
        InitReward(rewards);
        // Reads the goals that InitReward has just filled in, so it must follow it. The appended 1
        // keeps Max from throwing on an empty list: goals 1, 3 and 10 give 10, no goals give 1.
        _referralSlider.Max = _referralRewardsList.Select(cell => cell.Referrals).Append(1).Max();
        _referralRewardsContent.SetActive(rewards.Count > 0);
        _emptyState.SetActive(rewards.Count == 0);
    }

    public void RewardAccepted(string id)
    {
        foreach (var cell in _referralRewardsList.Where(cell => cell.Id == id))
        {
            cell.RewardAccept();
        }

        CheckCanReceiveRewards();
    }

    protected override void OnCreate()
    {
        Register();
        _referralRewardsContent.Hide();
    }

    protected override void OnEnable() => Listen(_playfabData.InviteRewardsReceived, SetInviteReward);

    private void InitReward(IReadOnlyList<InviteReward> rewards)
    {
        // With six cells, four rewards leave two cells hidden, and eight rewards leave the last
        // two unshown.
        _referralRewardsList = [.. _referralRewards.Take(rewards.Count)];
        foreach (var (cell, reward) in _referralRewardsList.Zip(rewards))
        {
            cell.Fill(reward);
        }

        foreach (var cell in _referralRewards)
        {
            cell.Node.SetActive(_referralRewardsList.Contains(cell));
        }

        CheckCanReceiveRewards();
    }

    private void CheckCanReceiveRewards() => AlarmManager.Instance?.SetAlarmState(
        AlarmType.CanReceiveInviteReward, _referralRewardsList.Any(cell => cell.CanReceive));
}
