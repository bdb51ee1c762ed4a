/*
 * Builds the account window for the main scene and adds the menu entry that opens it. AddTo first
 * builds the authorization forms, whose client also serves the buttons here, then one column for
 * guests and one for registered players. LoginStatus shows one column or the other whenever the
 * window is enabled, and the guest column leads on to the forms. The menu entry and the guest's
 * button carry a dot for the same alarm.
 */
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Backend.Account;

/// <summary>The account window, from which a player registers, signs in and logs out.</summary>
public static class AccountFeature
{
    public static void AddTo(MainScene scene)
    {
        var (client, forms) = AuthorizationScreen.Build(scene, canRegister: true);
        scene.AddWindow(forms.With(new AuthorizationWindow()));

        var guest = Ui.Column(Space.Medium,
            Ui.Strong("Account_Guest"),
            Ui.Well(
                Benefit("Shield", "Account_BenefitSafe"),
                Benefit("Collections", "Account_BenefitKeep"),
                Benefit("Update", "Account_BenefitAnywhere")),
            Ui.PrimaryButton("Account_NotRegistered").Containing(Dot()).Does(forms.Show));

        // Has no text yet: LoginStatus fills in the stored address each time the window is
        // enabled.
        var email = Ui.Strong().FillWidth();
        var registered = Ui.Column(Space.Medium,
            Ui.Well(Ui.Small("Account_SignedInAs"), email),
            Ui.Hint("Account_LogOutHint"),
            Ui.DangerButton("Account_LogOut", Ui.Glyph("Exit")).Does(client.LogOut));

        var window = scene.AddWindow(Ui.Dialog("Account_Title",
                Ui.Icon("Account", 112),
                guest,
                registered,
                Ui.Row(
                    Ui.QuietButton("Account_Photos", Ui.Glyph("Camera")).Does(client.LinkInstagram),
                    Ui.QuietButton("Account_News", Ui.Glyph("Chat")).Does(client.LinkTwitter)))
            .With(new LoginStatus(guest, registered, email)));

        scene.Hud.MenuEntries.Add(Ui.MenuEntry("Menu_Account", Ui.Icon("Account", 36), Dot()).Does(window.Show));
    }

    private static Widget Dot() => Alarm.Dot(AlarmType.OpenedRegistrationWindow);

    private static Row Benefit(string icon, string key) => Ui.Row(12, Ui.Icon(icon, 44), Ui.Paragraph(key).Left());
}
