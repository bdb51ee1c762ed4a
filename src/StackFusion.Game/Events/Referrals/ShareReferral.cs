/*
 * Gives out the player's PlayFab id as the referral code, either in a localized invitation passed
 * to the share sheet with the store page, or alone on the clipboard. The share result is only
 * logged.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shell.Sharing;

namespace StackFusion.Game.Events.Referrals;

/// <summary>Hands the player's code out: within an invitation, or bare.</summary>
public sealed class ShareReferral(ShareSheet _sheet, string _storePage) : Component
{
    public void ShareCode() => _sheet.Open(
        Loc.Get("Referral_Subject"),
        Loc.Format("Referral_Invitation", PlayfabAuthClient.PlayFabId),
        _storePage,
        (result, app) => Log.Info($"Share result: {result}, selected app: {app}"));

    public void CopyCode()
    {
        Platform.Device.Clipboard = PlayfabAuthClient.PlayFabId;
        MessageManager.Instance?.ShowMessage(Loc.Get("Common_Copied"));
    }
}
