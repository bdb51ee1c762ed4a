/*
 * Builds the login scene: a logo column in the base layer, the sign-in form among the windows, and
 * a service that signs the player in. The lower part of the column stacks the spinner and a card
 * of other ways to sign in, which share the same space. The authorization client connects them: it
 * holds the spinner's column, its events hide and show the card, and the card's buttons call it.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shell.Settings;

namespace StackFusion.Game.Scenes;

/// <summary>Where every run starts: it signs the player in and moves on to the table.</summary>
public static class LoginScene
{
    public static Widget Build(BackendClient backend, GameSettings settings)
    {
        var scene = new SceneFrame(backend, settings);
        var (client, form) = AuthorizationScreen.Build(scene, canRegister: false);
        scene.Windows.Add(form);
        scene.AddService(new AutoLogin(client));
        scene.AddService(new ScreenShoter());

        var loading = Ui.Column(Space.Medium, Ui.Spinner(), Ui.Body("Login_SigningIn").Colored(Palette.SoftInk));
        // The client gets the very column that is laid out below, so what it does to it is seen on
        // the screen.
        client.loading = loading;
        scene.Base.On(Surfaces.Screen).Add(Ui.Column(Space.Medium,
            Ui.Spacer(),
            Ui.Spotlight(new Image(Sprites.Get("Sprites/Brand/Logo")).Sized(400, 300), 560),
            Ui.Figure("Login_GameName").Shadowed().Set(it => it.Font = Fonts.Figure with { Size = 60 }),
            Ui.Strong("Login_Motto").Colored(Palette.Accent),
            BobbingCubes(),
            Ui.Stack(loading, WaysOn(client, form)).Sized(Length.Fill, 280),
            Ui.Small().Localize("Settings_Version", GameSettings.Version)).Fill().Pad(Space.Large));
        return scene.Root;
    }

    /// <summary>What a player can do when the stored e-mail account could not be signed in.</summary>
    private static Column WaysOn(PlayfabAuthClient client, Window form)
    {
        var choices = new UIBase(hideOnAwake: true, moveToLastSiblingOnShow: false);
        client.onLoggingIn.Add(choices.Hide);
        // The attempt is checked when the failure arrives, so a failed guest login does not bring
        // up the card.
        client.onFail.Add(_ =>
        {
            if (client.Attempted == PlayfabAuthClient.LoginType.PlayFab)
            {
                choices.Show();
            }
        });

        // The password button has two handlers: one switches the client's login, the other opens
        // the form.
        var card = Ui.Card(
            Ui.Hint("Login_Failed").Apart(bottom: Space.Small),
            Ui.PrimaryButton("Login_Retry").Does(client.AutoLoginWithPlayFab).Apart(bottom: Space.Tight),
            Ui.SecondaryButton("Login_EnterPassword").Does(client.SwitchLogin).Does(form.Show),
            Ui.QuietButton("Login_AsGuest").Does(client.AutoGuestLogin));
        // The component that the events call is attached to the card here; the card stays hidden
        // until a failure shows it.
        return card.Wide(400).Hidden().With(choices, new FadeExtension(card));
    }

    private static Row BobbingCubes() => Ui.Row(12, Enumerable.Range(1, 5).Select(level =>
    {
        // Taking the larger of the sine and 0 drops its lower half, so each cube moves up to 14
        // units for half of the loop and rests for the other half. Each level lags the one before
        // by 0.6 radians, about 0.13 of the 1.4 seconds, which makes a wave run along the row.
        var cube = new Image(CubeArt.Tile(level)).Sized(56);
        return cube.With(new Animator(new AnimationClip(
            1.4f,
            t => cube.Offset = new Vector2(0, -14 * Math.Max(MathF.Sin(t * MathF.Tau - level * 0.6f), 0)),
            Loops: true)));
    })).Apart(top: Space.Small);
}
