using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Events.Referrals;

/// <summary>Shows the player's own code, the partner and the number of active referrals.</summary>
public sealed class ReferralView(
    PlayfabData _playfabData,
    Label _amountActiveReferrals,
    Label _referralCode,
    Label _activeReferral,
    Slider _referralSlider) : Component
{
    public void SetActiveReferral(string partner) => _activeReferral.Text = partner;

    public void SetAmountActiveRefferals()
    {
        var count = _playfabData.ItemsMap.GetValueOrDefault(ItemIds.ReferralToken);
        _amountActiveReferrals.Text = $"{count}";
        _referralSlider.Value = count;
    }

    protected override void OnCreate()
    {
        _referralCode.Text = PlayfabAuthClient.PlayFabId;
        SetActiveReferral(_playfabData.ReferralPartnerId);
        ListenAlways(_playfabData.ReferralChanged, () => SetActiveReferral(_playfabData.ReferralPartnerId));
        _playfabData.GetReferralPartnerId();
        AlarmManager.MarkSeen(AlarmType.OpenedReferralWindow);
    }

    protected override void OnEnable()
    {
        SetAmountActiveRefferals();
        Listen(_playfabData.OnCurrencyChanged, SetAmountActiveRefferals);

        // Friends enter the code while the game runs, and nothing else would tell of it.
        _playfabData.GetCurrensyData();
        _playfabData.UpdateUserReferralRewardReadOnlyData();
    }
}
