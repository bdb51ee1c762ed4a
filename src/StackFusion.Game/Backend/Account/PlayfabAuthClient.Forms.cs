/*
 * Carries out the buttons of the registration and sign-in forms. Registration runs from
 * CheckInputParameters to RegisterPlayFabUser, and on success OnRegistered signs in with the same
 * fields, which loads the next scene. Registering and signing in both pass TryBegin, so they
 * cannot overlap, and their failures end in OnEmailError. The form shown last is kept in the
 * preferences, and Start brings it back.
 */
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Backend.Account;

public sealed partial class PlayfabAuthClient
{
    private const string FormKey = "logReg";
    private const int ShortestPassword = 6;

    // Registering ends in a new scene at once, so its message is shown again there.
    private static bool _justRegistered;

    public void LoginWithPlayFab() => SignInFromForm();

    /// <summary>Registers, if the two passwords will do.</summary>
    public void CheckInputParameters()
    {
        // Two empty fields are equal, so emptiness is tested separately and gets the mismatch
        // message. A matching pair of five characters reaches the length error, and one of six is
        // registered.
        var password = _form.inputPassword.Text;
        if (password.Length == 0 || password != _form.inputPassword2.Text)
        {
            Tell("PasswordsDoNotMatch");
        }
        else if (password.Length < ShortestPassword)
        {
            Tell("PasswordLengthError");
        }
        else
        {
            RegisterPlayFabUser();
        }
    }

    public void RegisterPlayFabUser()
    {
        if (TryBegin(LoginType.PlayFab))
        {
            // Relies on the PlayFabId that Enter stored at an earlier sign-in: an id of "ab12" and
            // a draw of 57 give "AB1257".
            var username = $"{PlayFabId.ToUpperInvariant()}{Random.Next(10, 99)}";
            _backend.AddUsernamePassword(
                _form.Email, username, _form.inputPassword.Text, _ => OnRegistered(), OnEmailError);
            LoadingPanel.Instance?.TurnOn();
        }
    }

    public void ForgotPassword() => _backend.SendAccountRecoveryEmail(
        _form.Email,
        _ =>
        {
            Tell("RecoveryEmail");
            // The next AutoLogin then takes the guest path instead of trying the stored password.
            StoredAccount.AutoLoginType = LoginType.Device;
        },
        OnEmailError);

    public void SwitchRegister() => SwitchForm(signIn: false);

    public void SwitchLogin() => SwitchForm(signIn: true);

    public void LinkInstagram() => Platform.Device.OpenUrl(_links.Instagram);

    public void LinkTwitter() => Platform.Device.OpenUrl(_links.Twitter);

    protected override void Start()
    {
        SwitchForm(signIn: Prefs.GetInt(FormKey) == 1);
        if (_justRegistered)
        {
            // The flag is static, so it survives the change of scene; clearing it here shows the
            // message only once.
            _justRegistered = false;
            Tell("RegistrationCompleted");
        }
    }

    private static void Tell(string key) => MessageManager.Instance?.ShowMessage(Loc.Get(key));

    private void SignInFromForm(bool justRegistered = false)
    {
        var (email, password) = (_form.Email, _form.inputPassword.Text);
        // The callback runs after the backend has accepted the login, so a mistyped password is
        // not stored. Both values were read beforehand, so edits made to the fields meanwhile do
        // not matter.
        SignInByEmail(email, password, then: () =>
        {
            StoredAccount.Remember(email, password);
            StoredAccount.ResetChecks();
            _justRegistered = justRegistered;
        });
        LoadingPanel.Instance?.TurnOn();
    }

    private void OnRegistered()
    {
        // Has to come first: it clears isLoggingIn, without which TryBegin would turn away the
        // sign-in below.
        Succeed(LoginType.PlayFab);
        // The sign-in does not wait for the link, and a failed link is ignored.
        _backend.LinkAndroidDeviceID(Platform.Device, _ => Log.Info("Link successful"), _ => { });
        Tell("RegistrationCompleted");
        SwitchLogin();
        SignInFromForm(justRegistered: true);
    }

    private void SwitchForm(bool signIn)
    {
        _form.Show(signIn);
        Prefs.SetInt(FormKey, signIn ? 1 : 0);
        Prefs.Save();
    }
}
