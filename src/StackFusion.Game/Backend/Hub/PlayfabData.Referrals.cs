using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Referrals;

namespace StackFusion.Game.Backend.Hub;

/// <summary>What the device knows of the reward for a first partner code. The numbers are stored.</summary>
public enum FirstActivation
{
    Unknown = 0,
    Open = 1,
    Paid = 2,
}

public sealed partial class PlayfabData
{
    private const string NoPartner = ". . .";
    private const string FirstActivationKey = nameof(AlarmType.FirstReferralActivation);

    /// <summary>Raised when <see cref="ReferralPartnerId"/> or <see cref="FirstActivation"/> has a new value.</summary>
    public Signal ReferralChanged { get; } = new();

    public Signal<IReadOnlyList<InviteReward>> InviteRewardsReceived { get; } = new();

    public string ReferralPartnerId { get; private set; } = NoPartner;

    public FirstActivation FirstActivation => (FirstActivation)Prefs.GetInt(FirstActivationKey);

    public void GetReferralPartnerId() => _backend.ExecuteCloudScript(
        "GetReferralPartnerId",
        result =>
        {
            Log.Info(">>> Referrral PartnerId Upload <<<");
            ReferralPartnerId = result.Text ?? NoPartner;
            ReferralChanged.Raise();
        },
        OnError);

    public void UpdateUserReferralRewardReadOnlyData()
    {
        _backend.ExecuteCloudScript(
            "UpdateUserRefferalInvateReward",
            result => InviteRewardsReceived.Raise(result.Read<List<InviteReward>>() ?? []),
            OnError);

        if (FirstActivation == FirstActivation.Unknown)
        {
            AskFirstActivation();
        }
    }

    /// <param name="done">Told whether the reward was paid.</param>
    public void AddPlayerFirstActiationReferralReward(Action<bool> done) =>
        Collect("AddPlayerFirstActiationReferralReward", parameter: null, paid =>
        {
            if (paid)
            {
                StoreFirstActivation(FirstActivation.Paid);
            }
            else
            {
                // It may have been paid all the same: on another device, or by a call whose answer was lost.
                AskFirstActivation();
            }

            done(paid);
        });

    /// <param name="done">Told whether the reward was granted.</param>
    public void AddPlayerRefferalReward(string id, Action<bool> done) =>
        Collect("AddUserRefferalReward", new { idReward = id }, done);

    /// <summary>Has the backend count the player's contest points anew.</summary>
    public void UpdateLeaderboard(Action? onSuccess = null, Action? onError = null) => _backend.ExecuteCloudScript(
        "UpdateLeaderboardPoint", _ => onSuccess?.Invoke(), _ => onError?.Invoke(), logEvent: true);

    /// <summary>The balances are refreshed after a failure too, since only the answer may have been lost.</summary>
    private void Collect(string function, object? parameter, Action<bool> done)
    {
        _backend.ExecuteCloudScript(
            function,
            _ => Finish(granted: true),
            error =>
            {
                OnError(error);
                Finish(granted: false);
            },
            parameter);

        void Finish(bool granted)
        {
            done(granted);
            GetCurrensyData();
        }
    }

    private void AskFirstActivation() => _backend.ExecuteCloudScript(
        "GetFirstActivationReferralReward",
        result => StoreFirstActivation(result.AsBool == false ? FirstActivation.Open : FirstActivation.Paid),
        OnError);

    private void StoreFirstActivation(FirstActivation state)
    {
        Prefs.SetInt(FirstActivationKey, (int)state);
        Prefs.Save();
        if (state == FirstActivation.Paid)
        {
            AlarmManager.Instance?.SetAlarmState(AlarmType.FirstReferralActivation, false);
        }

        ReferralChanged.Raise();
    }
}
