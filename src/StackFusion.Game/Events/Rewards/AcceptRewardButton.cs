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

    private bool _accepting;

    // An acceptance that got no answer may have been granted all the same.
    private bool _unanswered;

    protected override void OnEnable()
    {
        _button.Interactable = true;
        _failure.Hide();
        (_accepting, _unanswered) = (false, false);
        StartRoutine(BotAcceptReward());
        Listen(_button.Clicked, OnAccept);
        Listen(_playfabData.ChallengeChanged, () =>
        {
            // Only a grant ends a challenge with rewards: this device's, whose answer was lost, or another device's,
            // whose next challenge may already have points. An acceptance under way tells by its own answer.
            var pending = _acceptRewardWindow.Pending;
            if (pending is null || _accepting || _playfabData.PlayerChallenge?.StartDate == pending.StartDate)
            {
                return;
            }

            if (_unanswered)
            {
                AddToRewardPool(_playfabData.VIP);
            }
            else
            {
                AcceptedElsewhere();
            }
        });
    }

    private IEnumerator<Wait> BotAcceptReward() => BotPress.WhenDue(_button);

    private void OnAccept()
    {
        _button.Interactable = false;
        _failure.Hide();
        _accepting = true;
        _playfabData.AcceptRewards(OnAcceptResult, OnAcceptError);
    }

    private void OnAcceptResult(FunctionResult result)
    {
        _accepting = false;

        // The backend grants by its own records, in which VIP may have lapsed without this game knowing.
        AddToRewardPool(result.Read<AcceptedRewards>()?.VIP ?? _playfabData.VIP);
        _playfabData.GetPlayerChallenge();
    }

    private void OnAcceptError(BackendError error)
    {
        _accepting = false;

        // Any failure but a refusal may have come after the grant.
        _unanswered |= !error.IsRefusal;
        _button.Interactable = _acceptRewardWindow.Pending is not null;
        _failure.Show();
        _playfabData.GetPlayerChallenge();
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

    /// <summary>The rewards reach the balances, but this device did not receive them, so it shows none.</summary>
    private void AcceptedElsewhere()
    {
        _playfabData.GetCurrensyData();
        _acceptRewardWindow.Dismiss();
    }
}
