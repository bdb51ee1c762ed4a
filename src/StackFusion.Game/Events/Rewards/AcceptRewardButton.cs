using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Has the backend grant the earned rewards, and hands them on to the reward screens.</summary>
public sealed class AcceptRewardButton(
    PlayfabData _playfabData,
    AcceptRewardWindow _acceptRewardWindow,
    RewardScreenPool _rewardScreenPool,
    Button _button,
    Label _failure) : Component
{
    private const float CloseDelay = 1;

    protected override void OnEnable()
    {
        _button.Interactable = true;
        _failure.Hide();
        StartRoutine(BotAcceptReward());
        Listen(_button.Clicked, OnAccept);
        Listen(_playfabData.ChallengeChanged, () =>
        {
            // Only a grant ends a challenge with rewards: its answer was lost, or another device accepted and may
            // already have earned points in the next one.
            var pending = _acceptRewardWindow.Pending;
            if (pending is not null && _playfabData.PlayerChallenge?.StartDate != pending.StartDate)
            {
                AddToRewardPool(_playfabData.VIP);
            }
        });
    }

    private IEnumerator<Wait> BotAcceptReward() => BotPress.WhenDue(_button);

    private void OnAccept()
    {
        _button.Interactable = false;
        _failure.Hide();
        _playfabData.AcceptRewards(OnAcceptResult, OnAcceptError);
    }

    private void OnAcceptResult(FunctionResult result)
    {
        // The backend grants by its own records, in which VIP may have lapsed without this game knowing.
        AddToRewardPool(result.Read<AcceptedRewards>()?.VIP ?? _playfabData.VIP);
        _playfabData.GetPlayerChallenge();
    }

    private void OnAcceptError(BackendError error)
    {
        _button.Interactable = _acceptRewardWindow.Pending is not null;
        _failure.Show();
        _playfabData.GetPlayerChallenge();
        if (error.IsUnauthorized)
        {
            _playfabData.ProblemsWithReceivePlayfabData();
        }
    }

    private void AddToRewardPool(bool vip)
    {
        if (_acceptRewardWindow.Pending is null)
        {
            return;
        }

        _button.Interactable = false;
        _rewardScreenPool.SetRewards(_acceptRewardWindow.TakeRewards(vip));
        _playfabData.GetCurrensyData();
        InvokeInRealTime(_acceptRewardWindow.Close, CloseDelay);
    }
}
