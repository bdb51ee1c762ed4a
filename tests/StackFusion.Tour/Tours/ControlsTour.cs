/*
 * Builds a screen of theme controls and works it with real pointer and key events, to check as
 * well as picture it. Unlike a tour that only takes pictures, it throws through Expect as soon as
 * a control reacts wrongly. Xdotool runs two frames after each command, so the game has handled
 * the input before the check that follows. The focus test comes last, after the screen is closed.
 */
using System.Runtime.CompilerServices;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Theme;

namespace StackFusion.Tour.Tours;

/// <summary>The theme's controls on one screen, and the input that only a real window can get wrong.</summary>
internal sealed class ControlsTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch();
        var clicks = 0;
        var button = Ui.PrimaryButton("Common_Claim").Does(() => clicks++);
        var field = Ui.Field("Common_Copy");
        var password = Ui.PasswordField("Common_Continue");
        var list = Ui.Scroll(
            Enumerable.Range(1, 20).Select(row => Ui.Card(Ui.Body().Saying($"{row} × ¿ñ? ¡á!…"))));
        var screen = game.Stage.Canvas.Add(
            Ui.Screen("Message_Title", field, password, button, Ui.Slider("Slider", 0, 9), list));
        screen.Show();
        game.Settle();

        game.Seat.MovePointer(button.ScreenBounds.Center);
        // Press and release follow each other without a pause, and must still count as exactly one
        // click.
        game.Xdotool("click --delay 0 1");
        Expect(clicks == 1);

        game.Seat.MovePointer(list.ScreenBounds.Center);
        // Button 5 is the wheel turned down in X11; three notches of 64 must move the content to
        // -192.
        game.Xdotool("click --delay 0 --repeat 3 5");
        Expect(list.Content.Offset.Y == -3 * 64);

        game.Type(password.Name, "secret");
        Edit(game, field);
        game.Shot("sampler");

        game.Press(Key.Escape);
        Expect(!screen.ActiveSelf);
        LoseAndRegainFocus(game);
    }

    private static void Edit(TourGame game, TextField field)
    {
        game.Type(field.Name, "1234");
        // Holding the key must make it repeat: a single deletion would leave three characters of
        // "1234" and fail the check below.
        game.Xdotool("keydown BackSpace sleep 1");
        game.Xdotool("keyup BackSpace");
        Expect(field.Text.Length < 3);

        game.Type(field.Name, "Ann.Lee+1");
        game.Device.Clipboard = "@example.org";
        game.Press(Key.Paste);
        // Equality also proves that typing replaced what was left of "1234", and that the paste
        // went in at the end.
        Expect(field.Text == "Ann.Lee+1@example.org");
    }

    private static void LoseAndRegainFocus(TourGame game)
    {
        Expect(game.Stage.Input.HasFocus);
        game.Xdotool("windowfocus 0");
        Expect(!game.Stage.Input.HasFocus);
        // The dot stands for the space in the window's title, as Xdotool splits the command at
        // spaces and would break the pattern in two.
        game.Xdotool("search --name ^Stack.Fusion$ windowfocus");
        Expect(game.Stage.Input.HasFocus);
    }

    /// <summary>
    /// The compiler passes the condition's source text as the second argument, so a failure reads
    /// like "Expected clicks == 1."
    /// </summary>
    private static void Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Expected {what}.");
        }
    }
}
