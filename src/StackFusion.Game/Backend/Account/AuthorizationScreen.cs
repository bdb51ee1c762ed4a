/*
 * Builds one dialog that holds both forms, together with the client that carries out their
 * buttons. The client takes the AuthForm before the layout exists, so Build fills in the form's
 * title and its two lists of parts afterwards. From then on AuthForm.Show switches between the
 * lists, while the e-mail and password fields belong to neither and stay in view.
 */
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Elements;

namespace StackFusion.Game.Backend.Account;

/// <summary>Lays out the window with the registration and sign-in forms.</summary>
public static class AuthorizationScreen
{
    /// <param name="canRegister">Only a guest who is signed in has an account to register.</param>
    public static (PlayfabAuthClient Client, Window Window) Build(SceneFrame scene, bool canRegister)
    {
        var form = new AuthForm();
        var client = scene.AddService(
            new PlayfabAuthClient(scene.Backend, form, scene.Reconnect, scene.Settings.Links, SceneNames.Ingame));

        var forgot = Ui.QuietButton("Account_ForgotPassword").Does(client.ForgotPassword);
        var locker = scene.AddService(new ButtonLocker());
        // The handler needs the button as its argument, so it cannot be part of the chain that
        // creates the button.
        forgot.Does(() => locker.LockButton(forgot));

        var registerHint = Ui.Hint("Account_RegisterHint");
        var register = Ui.Column(Space.Medium,
            form.inputPassword2,
            Ui.PrimaryButton("Account_Register").Does(client.CheckInputParameters),
            Ui.QuietButton("Account_HaveAccount").Does(client.SwitchLogin));
        var signInHint = Ui.Hint("Account_SignInHint");
        var signIn = Ui.Column(
            Ui.PrimaryButton("Account_SignIn").Does(client.LoginWithPlayFab).Apart(bottom: Space.Small),
            forgot,
            Ui.QuietButton("Account_NoAccount").Does(client.SwitchRegister).Set(it => it.SetActive(canRegister)));

        var window = Ui.Dialog("SignUp",
            Ui.Icon("Account", 96),
            registerHint,
            signInHint,
            form.inputEmail.With(new SaveInputField("EmailField", form.inputEmail)),
            form.inputPassword,
            register,
            signIn);

        form.TitleText = window.Title;
        // A new part that belongs to one form only has to join one of these lists, or it will show
        // in both.
        form.registerObj.AddRange(registerHint, register);
        form.loginObj.AddRange(signInHint, signIn);
        form.inputPassword2.Submitted.Add(client.CheckInputParameters);
        // The password field is shared, so submitting it signs in only while the sign-in column is
        // active. When registering, the password has yet to be repeated, and the second field
        // submits instead.
        form.inputPassword.Submitted.Add(() =>
        {
            if (signIn.ActiveSelf)
            {
                client.LoginWithPlayFab();
            }
        });
        return (client, window.Named("Authorization"));
    }
}
