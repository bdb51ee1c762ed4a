using StackFusion.Game.Backend.Account;

namespace StackFusion.Game.Shell.Settings;

/// <summary>Opens the support chat, and tells it who asks and, if there is a topic, about what.</summary>
public sealed class SupportLink(OutsideLinks _links, string? parametr = null)
{
    public void SupportOpen()
    {
        var start = parametr is null ? PlayfabAuthClient.PlayFabId : $"{PlayfabAuthClient.PlayFabId} / {parametr}";
        Stage.Current.Platform.Device.OpenUrl(_links.SupportChat + Uri.EscapeDataString(start));
    }
}
