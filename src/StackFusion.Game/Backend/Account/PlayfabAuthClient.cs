using StackFusion.Game.Backend.Client;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Game.Backend.Account;

/// <summary>Signs the player in and loads the next scene.</summary>
public sealed class PlayfabAuthClient(BackendClient _backend, string nextScene) : Component
{
    public static string PlayFabId { get; private set; } = "";

    public static string SessionTicket { get; private set; } = "";

    protected override void Start()
    {
        var device = Platform.Device;
        _backend.Send(
            new LoginWithAndroidDeviceIDRequest(
                device.UniqueId, device.Model, device.OperatingSystem, CreateAccount: true, device.Region),
            (LoginResult result) =>
            {
                PlayFabId = result.PlayFabId;
                _backend.SessionTicket = SessionTicket = result.SessionTicket;
                Stage.Current.Scenes.Load(nextScene);
            },
            error => Log.Error($"Server connection error. Check your internet connection: {error.ErrorMessage}"));
    }
}
