/*
 * Runs the sign-in attempts and keeps the resulting session in static properties, which outlast
 * the scene's client. AutoLogin picks the e-mail or the guest path by the stored login type. Both
 * pass TryBegin, which lets one attempt run at a time, and on success Enter, which records the
 * session and loads the next scene. A failed guest attempt leads to the reconnect pop-up with a
 * retry, while a failed e-mail attempt sets the stored type to Device, so that the next AutoLogin
 * goes in as a guest.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Game.Backend.Account;

/// <summary>Signs the player in, as the device's guest or by e-mail, and then loads the next scene.</summary>
public sealed partial class PlayfabAuthClient(
    BackendClient _backend, AuthForm _form, ReconnectPopUp _reconnectPopUp, OutsideLinks _links, string nextScene)
    : Component
{
    private const float ReconnectDelay = 2;

    /// <summary>
    /// Set by TryBegin and cleared by Succeed and both error handlers. A new way out of an attempt
    /// must clear it too, or this client will refuse every later one.
    /// </summary>
    private bool isLoggingIn;

    /// <summary>How an account is signed in. The numbers are stored.</summary>
    public enum LoginType
    {
        None,
        Facebook,
        GooglePlay,
        PlayFab,
        Device,
    }

    public static bool IsLoggedIn { get; private set; }
    public static string PlayFabId { get; private set; } = "";
    public static string SessionTicket { get; private set; } = "";
    public static EntityToken? EntityToken { get; private set; }

    /// <summary>Identifies the device that the e-mail account is linked to.</summary>
    public static string deviceId { get; private set; } = "";

    public Signal onLoggingIn { get; } = new();
    public Signal onSuccess { get; } = new();
    public Signal<string> onFail { get; } = new();

    /// <summary>The kind of the latest attempt.</summary>
    public LoginType Attempted { get; private set; }

    /// <summary>Shown from the start of an attempt until the player is asked what to do next.</summary>
    public Node? loading { private get; set; }

    public void AutoLogin()
    {
        // Only PlayFab uses the stored address and password; None, Facebook, GooglePlay and Device
        // all go in as the device's guest.
        if (StoredAccount.AutoLoginType == LoginType.PlayFab)
        {
            AutoLoginWithPlayFab();
        }
        else
        {
            AutoGuestLogin();
        }
    }

    public void AutoLoginWithPlayFab() => SignInByEmail(StoredAccount.Email, StoredAccount.Password);

    public void AutoGuestLogin() => SignInAsGuest();

    /// <summary>
    /// Differs from AutoGuestLogin in that a success also sets the stored check flags back to 0.
    /// </summary>
    public void GuestLogin() => SignInAsGuest(then: StoredAccount.ResetChecks);

    public void LogOut()
    {
        // Stored at once and not only on success, so that a run cut short before the guest is in
        // still starts as a guest next time. The password is deleted, but the address stays.
        StoredAccount.AutoLoginType = LoginType.Device;
        StoredAccount.ForgetPassword();
        GuestLogin();
        LoadingPanel.Instance?.TurnOn();
    }

    private bool TryBegin(LoginType type)
    {
        if (isLoggingIn)
        {
            return false;
        }

        (isLoggingIn, Attempted) = (true, type);
        loading?.Show();
        onLoggingIn.Raise();
        return true;
    }

    private void SignInAsGuest(Action? then = null)
    {
        if (!TryBegin(LoginType.Device))
        {
            return;
        }

        // The retry hands on the same callback, so a GuestLogin that succeeds at the second try
        // still resets the checks.
        _backend.LoginWithAndroidDeviceID(
            Platform.Device,
            result =>
            {
                LoadingPanel.Instance?.TurnOn();
                Enter(LoginType.Device, result);
                Analytic.SendDirectly("Login_Guest");
                then?.Invoke();
            },
            error => OnGuestError(error, retry: () => SignInAsGuest(then)));
    }

    private void SignInByEmail(string email, string password, Action? then = null)
    {
        if (!TryBegin(LoginType.PlayFab))
        {
            return;
        }

        _backend.LoginWithEmailAddress(
            email,
            password,
            Platform.Device.Region,
            result =>
            {
                Enter(LoginType.PlayFab, result);
                // An answer without account details or a device id leaves the earlier value in
                // place.
                deviceId = result.AccountInfo?.AndroidDeviceId ?? deviceId;
                Analytic.SendDirectly("Login_Email");
                AlarmManager.MarkSeen(AlarmType.OpenedRegistrationWindow);
                then?.Invoke();
            },
            OnEmailError);
    }

    /// <summary>
    /// Holds what registering and signing in have in common. The session itself is left to Enter,
    /// because OnRegistered calls this before it has signed in by e-mail.
    /// </summary>
    private void Succeed(LoginType type)
    {
        isLoggingIn = false;
        onSuccess.Raise();
        StoredAccount.AutoLoginType = type;
        IsLoggedIn = true;
    }

    private void Enter(LoginType type, LoginResult result)
    {
        Succeed(type);
        (PlayFabId, EntityToken) = (result.PlayFabId, result.EntityToken);
        // The backend client sends this ticket with its calls, so it has to be in place before the
        // next scene starts asking.
        _backend.SessionTicket = SessionTicket = result.SessionTicket;
        // Drops another player's stored progress before the next scene can read it.
        StoredAccount.HandOverTo(PlayFabId);
        LoadScene.LoadSceneName(nextScene);
    }

    private void OnEmailError(BackendError error)
    {
        LoadingPanel.Instance?.TurnOff();
        loading?.Hide();
        isLoggingIn = false;
        onFail.Raise(error.ErrorMessage);
        MessageManager.Instance?.ShowMessage(error.ForPlayer);
        StoredAccount.AutoLoginType = LoginType.Device;
    }

    private void OnGuestError(BackendError error, Action retry)
    {
        LoadingPanel.Instance?.TurnOff();
        // The pop-up and the hiding of the loading node wait two seconds, but isLoggingIn is
        // cleared at once, so the retry finds the way free.
        Invoke(() => ShowReconnectPopUp(retry), ReconnectDelay);
        isLoggingIn = false;
        Log.Error($"Server connection error. Check your internet connection: {error.ErrorMessage}");
        onFail.Raise(error.ErrorMessage);
    }

    private void ShowReconnectPopUp(Action retry)
    {
        loading?.Hide();
        _reconnectPopUp.Show(retry);
    }
}
