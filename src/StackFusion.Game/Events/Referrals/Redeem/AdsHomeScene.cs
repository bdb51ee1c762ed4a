using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Events.Referrals.Redeem;

/// <summary>Redeems the typed code after a clip, whether or not the clip was watched to its end.</summary>
public sealed class AdsHomeScene(ReferralCodeDemo _referral) : Component
{
    public void ReferralRewardedVideo()
    {
        if (Advertising.Instance is { IsRewardedReady: true } advertising)
        {
            advertising.ShowRewarded(_ => _referral.RedeemReferralCode());
        }
        else
        {
            MessageManager.Instance?.ShowMessage(Loc.Get("Redeem_NoClip"));
        }
    }
}
