/*
 * Plays registration, sign-in, log-out and their failures through the game's screens, against the
 * backend in the TestGame's World. A second TestGame on the same world acts as another device;
 * RegisterElsewhere uses one to make an account that this game has not yet met. Network makes
 * calls fail by name and counts them. Launch and Boot start the game again with the prefs and
 * secrets left on its device, and the tests let answers arrive with WaitForMainScene or Settle
 * before they look at the outcome.
 */
using System.Text.RegularExpressions;
using MimeKit;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Accounts;
using StackFusion.Server.Skins;

namespace StackFusion.Game.Tests.Backend;

public sealed class AccountTests : IDisposable
{
    private const string Email = "ada@example.org";
    private const string Password = "sixsix";
    private const string GuestSignIn = "LoginWithAndroidDeviceID";
    private const string EmailSignIn = "LoginWithEmailAddress";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Registering_keeps_the_account_and_the_next_start_signs_in_by_email()
    {
        var guest = _game.Launch().PlayerId;

        Assert.Equal(Loc.Get("RegistrationCompleted"), _game.Register(Email, Password));
        _game.Prefs.SetInt("FirstReferralActivation", 2);
        // With the guest sign-in failing, the next start can reach the same player by the stored
        // address and password alone.
        _game.Network.Fail(GuestSignIn);

        Assert.Equal(guest, _game.Launch().PlayerId);
        Assert.Equal(2, _game.Prefs.GetInt("FirstReferralActivation"));
        _game.OpenMenu("Menu_Account");
        Assert.True(_game.Sees(Email) && _game.CanClick("Account_LogOut"));
        Assert.Equal(Password, _game.Device.Secrets["PasswordInput"]);
        // The password belongs in the device's secrets and must show up neither in the saved prefs
        // nor in the log.
        Assert.DoesNotContain(Password, _game.Device.SavedPrefs + string.Concat(_game.Log.Lines));
    }

    [Fact]
    public void Logging_out_where_the_account_was_registered_leaves_it_to_its_address()
    {
        var ada = _game.Launch().PlayerId;
        _game.Register(Email, Password);
        // These 7 come on top of the 10,000 that a new account starts with, so the balance tells
        // this account from a fresh one.
        _game.Grant(Currency.Coins, 7);

        LogOut();
        // After the log-out the device gets a new guest, since its former one now belongs to an
        // address. The new guest can be registered in turn and keeps its id.
        var guest = _game.PlayerId;
        Assert.NotEqual(ada, guest);
        Assert.True(_game.Sees("10000 PEB"));
        Assert.Equal(Loc.Get("RegistrationCompleted"), _game.Register("bob@example.org", Password));
        Assert.Equal(guest, _game.PlayerId);

        LogOut();
        _game.SignIn(Email, Password);
        Assert.Equal((ada, 10_007), (_game.PlayerId, _game.Hub.Coin));
    }

    [Fact]
    public void Registering_again_after_a_lost_answer_goes_on_as_after_a_first_success()
    {
        var guest = _game.Launch().PlayerId;
        // The player gets no answer and presses Register again, for an address that this same
        // account may already hold. That must end as a first success does.
        _game.Network.Fail("AddUsernamePassword", Mishap.AnswerLost);
        _game.OpenAccountForm(signIn: false);
        _game.FillRegistration(Email, Password);
        _game.Click("Account_Register");
        _game.Settle();
        _game.Dismiss();

        _game.Network.Restore("AddUsernamePassword");
        _game.Click("Account_Register");
        _game.WaitForMainScene();

        Assert.Equal((guest, Loc.Get("RegistrationCompleted")), (_game.PlayerId, _game.Dismiss()));
        // Proves that the second attempt stored the address and password too, because no guest
        // sign-in can help here.
        _game.Network.Fail(GuestSignIn);
        Assert.Equal(guest, _game.Launch().PlayerId);
    }

    /// <summary>
    /// Two empty passwords are equal and still refused as not matching, the comparison heeds upper
    /// and lower case, and "five5" is one character shorter than the accepted "sixsix".
    /// </summary>
    [Theory]
    [InlineData("", "", "PasswordsDoNotMatch")]
    [InlineData("sixsix", "sixsiX", "PasswordsDoNotMatch")]
    [InlineData("five5", "five5", "PasswordLengthError")]
    public void Unfit_passwords_are_not_sent(string password, string repeated, string complaint)
    {
        _game.Launch().OpenAccountForm(signIn: false);
        _game.FillRegistration(Email, password, repeated);
        _game.Click("Account_Register");

        Assert.Equal(Loc.Get(complaint), _game.Message);
        Assert.Equal(0, _game.Network.Count("AddUsernamePassword"));
    }

    [Fact]
    public void Another_account_inherits_nothing_but_the_settings()
    {
        var ada = RegisterElsewhere();
        var guest = _game.Launch().PlayerId;
        _game.Merge(IndexType.INDEX_64);
        _game.Session.RestartLevel_2();
        _game.Merge(IndexType.INDEX_8);
        var record = IngameManager.record;
        string[] accountKeys = ["SkinCube3", "Star3", "Star11-2", "StarV", "LastToWalletHash", "LastToIngameHash"];
        // Every key gets the same 7, so that after the change of account a search for 7 finds what
        // was left alone: BotSpeed, which is a setting.
        Array.ForEach([.. accountKeys, "BotSpeed"], key => _game.Prefs.SetInt(key, 7));

        _game.SignIn(Email, Password);

        Assert.Equal((ada, 0, 0), (_game.PlayerId, IngameManager.score, IngameManager.record));
        Assert.Equal(["BotSpeed"], accountKeys.Append("BotSpeed").Where(key => _game.Prefs.GetInt(key) == 7));

        _game.OpenMenu("Menu_Account");
        _game.Click("Account_LogOut");
        _game.WaitForMainScene();

        Assert.True(record > 0);
        // The guest's record was kept apart and is back after the log-out. The secrets are empty
        // by then, so the next start signs in as the guest again.
        Assert.Equal((guest, record), (_game.PlayerId, IngameManager.record));
        Assert.Empty(_game.Device.Secrets);
        Assert.Equal(guest, _game.Launch().PlayerId);
    }

    [Fact]
    public void Signing_in_here_leaves_the_skins_that_the_account_wears_elsewhere()
    {
        RegisterElsewhere(other =>
        {
            other.Grant("Star3");
            other.Click("Rail_Skins", "Level3", "Star3", "Skins_Done", "Skins_Save");
        });
        // The guest's launch cannot save its active skins. Once the calls work again, nothing left
        // over from the guest may overwrite what the account put on elsewhere.
        _game.Network.Fail("SavePlayerActiveSkins");
        _game.Launch();
        _game.Network.Restore("SavePlayerActiveSkins");

        _game.SignIn(Email, Password);
        _game.Settle();

        Assert.NotEqual(0, _game.OnBackend(ActiveSkins.Profit));
    }

    [Fact]
    public void A_refusal_is_told_in_the_players_language()
    {
        RegisterElsewhere();
        _game.Launch().Stage.Texts.SetLanguage("es");
        _game.OpenAccountForm(signIn: false);
        _game.FillRegistration(Email, Password);
        _game.Click("Account_Register");

        // Compared with the Spanish words themselves, so a message left in another language would
        // fail.
        Assert.Equal("Esta dirección de correo ya está en uso.", _game.Message);
    }

    [Fact]
    public void A_wrong_password_is_reported_and_the_mailed_one_signs_in()
    {
        var ada = RegisterElsewhere();
        _game.Launch().OpenAccountForm(signIn: true);
        _game.FillSignIn(Email, "wrong one");
        _game.Click("Account_SignIn");
        Assert.Equal("The e-mail address or the password is wrong.", _game.Dismiss());

        _game.Click("Account_ForgotPassword");
        Assert.Equal(Loc.Get("RecoveryEmail"), _game.Dismiss());
        // The request went through, and the button does not allow another one straight away.
        Assert.False(_game.CanClick("Account_ForgotPassword"));

        // Single also checks that one mail was sent, no more. The pattern takes the first word of
        // the first line that is indented with spaces, which is the mailed password.
        using var mail = MimeMessage.Load(Directory.GetFiles(Path.Combine(_game.World.Folder, "outbox")).Single());
        _game.FillSignIn(Email, Regex.Match(mail.TextBody ?? "", @"^ +(\w+)", RegexOptions.Multiline).Groups[1].Value);
        _game.Press(Key.Enter);
        _game.WaitForMainScene();

        Assert.Equal((ada, 10_007), (_game.PlayerId, _game.Hub.Coin));
    }

    [Fact]
    public void An_unreachable_server_ends_in_the_reconnect_popup_until_it_answers()
    {
        _game.Network.Fail(GuestSignIn, Mishap.Swallowed);
        _game.Boot();
        _game.WaitUntil(() => _game.CanClick("Reconnect_Retry"));
        _game.Click("Reconnect_Retry");
        _game.WaitUntil(() => _game.CanClick("Reconnect_Retry"));

        _game.Network.Restore(GuestSignIn);
        _game.Click("Reconnect_Retry");

        _game.WaitForMainScene();
        // One call from the start and one from each of the two retries: the game must not repeat
        // the call on its own.
        Assert.Equal(3, _game.Network.Count(GuestSignIn));
    }

    [Fact]
    public void A_session_ended_elsewhere_is_told_at_the_first_refusal_and_the_player_signs_in_again()
    {
        RegisterElsewhere();
        _game.Launch().SignIn(Email, Password);
        _game.EarnReward();
        // The sessions are closed on the server without a word to the game, which learns of it
        // from the next refused call.
        _game.World.Server.Arrange(_game.PlayerId, Sessions.CloseAll);

        // Two calls meet the ended session. The player must be told so, not offered a reconnect,
        // and the refused claim must leave the balance as it was.
        _game.Click("Reward_Claim");
        _game.Hub.GetCurrensyData();
        _game.Settle();
        Assert.True(_game.SeesKey("Session_EndedText"));
        Assert.False(_game.CanClick("Reconnect_Retry") || _game.CanShoot);
        Assert.Equal(10_007, _game.Balance(Currency.Coins));

        _game.Click("Session_SignInAgain");
        // The first sign-in by email was the one above. The second follows from the click, with
        // nothing typed, and the claim then adds its 10 to the 10,007.
        _game.WaitUntil(() => _game.Network.Count(EmailSignIn) == 2);
        _game.WaitForMainScene();
        _game.EarnReward();
        _game.Click("Reward_Claim");
        Assert.True(_game.Sees("10017 PEB"));
    }

    /// <summary>
    /// A retry or the password leads back to the account; going on as a guest, or starting again
    /// without a choice, which null stands for, leads to a guest.
    /// </summary>
    [Theory]
    [InlineData("Login_Retry", true)]
    [InlineData("Login_EnterPassword", true)]
    [InlineData("Login_AsGuest", false)]
    [InlineData(null, false)]
    public void A_failed_automatic_sign_in_leaves_a_way_on_and_the_next_start_is_a_guests(string? choice, bool asAda)
    {
        var ada = RegisterElsewhere();
        _game.Launch().SignIn(Email, Password);
        _game.Network.Fail(EmailSignIn);
        _game.Boot();
        _game.Settle();
        _game.Dismiss();
        // Restored before the choice is made, so the result depends on the choice and not on a
        // further failure.
        _game.Network.Restore(EmailSignIn);

        if (choice is null)
        {
            _game.Boot();
        }
        else
        {
            _game.Click(choice);
        }

        if (choice == "Login_EnterPassword")
        {
            // The address is not typed, so the form has to hold it already.
            _game.Type("Account_Password", Password);
            _game.Click("Account_SignIn");
        }

        _game.WaitForMainScene();
        Assert.Equal(asAda, _game.PlayerId == ada);
    }

    private void LogOut()
    {
        _game.OpenMenu("Menu_Account");
        _game.Click("Account_LogOut");
        _game.WaitForMainScene();
    }

    private string RegisterElsewhere(Action<TestGame>? play = null)
    {
        // The other game is disposed on return, but the account stays in the shared world. The
        // play callback runs before that, while the account is still signed in there.
        using var other = TestGame.Launched(_game.World);
        other.Register(Email, Password);
        other.Grant(Currency.Coins, 7);
        play?.Invoke(other);
        return other.PlayerId;
    }
}
