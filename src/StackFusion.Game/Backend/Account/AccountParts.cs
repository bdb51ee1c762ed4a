using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Backend.Account;

/// <summary>Signs the player in as soon as the login scene starts.</summary>
public sealed class AutoLogin(PlayfabAuthClient _client) : Component
{
    protected override void Start() => _client.AutoLogin();
}

/// <summary>Offers a guest to register, and shows a registered player their address and the way out.</summary>
public sealed class LoginStatus(Node _notRegistered, Node _logOut, Label _text) : Component
{
    protected override void OnEnable()
    {
        var registered = StoredAccount.AutoLoginType == PlayfabAuthClient.LoginType.PlayFab;
        _notRegistered.SetActive(!registered);
        _logOut.SetActive(registered);
        _text.Text = StoredAccount.Email;
    }
}

/// <summary>Takes the registration window's red dot away once the window has been seen.</summary>
public sealed class AuthorizationWindow : Component
{
    protected override void Start() => AlarmManager.MarkSeen(AlarmType.OpenedRegistrationWindow);
}

/// <summary>Keeps the text of a field between runs, in the clear: never use it for a password.</summary>
public sealed class SaveInputField(string title, TextField text) : Component
{
    protected override void OnCreate() => text.Text = Prefs.GetString(title);

    protected override void OnDestroy()
    {
        Prefs.SetString(title, text.Text);
        Prefs.Save();
    }
}
