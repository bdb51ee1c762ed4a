/*
 * Turns each account operation into a request and hands it to Send, which takes the path from the
 * request's type and reads the answer as the matching result type.
 */
using StackFusion.Engine.Platform;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Game.Backend.Client;

public sealed partial class BackendClient
{
    /// <summary>
    /// CreateAccount lets an unknown device get a new account, so a guest needs no registration
    /// first.
    /// </summary>
    public void LoginWithAndroidDeviceID(IDevice device, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        Send(
            new LoginWithAndroidDeviceIDRequest(
                device.UniqueId, device.Model, device.OperatingSystem, CreateAccount: true, device.Region),
            onSuccess,
            onError);

    /// <summary>
    /// GetUserAccountInfo asks for the account details, from which PlayfabAuthClient takes the
    /// linked device's id.
    /// </summary>
    public void LoginWithEmailAddress(
        string email, string password, string? region, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        Send(new LoginWithEmailAddressRequest(email, password, GetUserAccountInfo: true, region), onSuccess, onError);

    public void AddUsernamePassword(
        string email, string username, string password, Action<EmptyResult> onSuccess, Action<BackendError> onError) =>
        Send(new AddUsernamePasswordRequest(email, username, password), onSuccess, onError);

    public void LinkAndroidDeviceID(IDevice device, Action<EmptyResult> onSuccess, Action<BackendError> onError) =>
        Send(new LinkAndroidDeviceIDRequest(device.UniqueId, device.Model, ForceLink: false), onSuccess, onError);

    /// <summary>
    /// TitleId travels in the request itself and starts out empty, so it has to be set before this
    /// call.
    /// </summary>
    public void SendAccountRecoveryEmail(string email, Action<EmptyResult> onSuccess, Action<BackendError> onError) =>
        Send(new SendAccountRecoveryEmailRequest(email, TitleId), onSuccess, onError);
}
