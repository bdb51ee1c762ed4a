using StackFusion.Game.Backend.Account;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shell.Sharing;

namespace StackFusion.Game.Events.Referrals;

/// <summary>Hands the player's code out: within an invitation, or bare.</summary>
public sealed class ShareReferral(ShareSheet _sheet, string _storePage) : Component
{
    private const string Subject = "2048 Stack Fusion ORB: NFT game";
    private const string Invitation = "Earn cryptocurrency for FREE! Use my promo code and get your GIFT: ";

    public void ShareCode() => _sheet.Open(Subject, Invitation + PlayfabAuthClient.PlayFabId, _storePage,
        (result, app) => Log.Info($"Share result: {result}, selected app: {app}"));

    public void CopyCode()
    {
        Platform.Device.Clipboard = PlayfabAuthClient.PlayFabId;
        MessageManager.Instance?.ShowMessage(Loc.Get("Common_Copied"));
    }
}
