/*
 * Lays out the banner in its HUD slot and the full-screen advert in the sheets layer, and hands
 * both to the Advertising service. Each layout wraps its widgets in a Poster, which fills them in
 * when an advert is shown. The large advert also has looping decorations, whose positions are
 * worked out from the share of the loop that has passed.
 */
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shell.Adverts;

/// <summary>Lays out the banner and the full-screen advert.</summary>
public static class AdvertScreen
{
    private static readonly Color PaleInk = Palette.Ink.Faded(0.85f);

    /// <param name="bannerButton">Laid over the whole banner.</param>
    public static Advertising Build(MainScene scene, Button bannerButton) =>
        new(scene.Hub, BuildPlayer(scene.Sheets), BuildBanner(scene.Hud.Banner, bannerButton));

    private static Poster BuildBanner(Widget slot, Button button)
    {
        var (picture, headline, note) = (Ui.Picture(44), Ui.Strong().Left(), Ui.Small("Advert_BannerNote"));
        var pitch = Ui.Small().Left().Colored(PaleInk);
        var face = Ui.Row(picture, Ui.Column(0, Ui.Row(headline, note.Colored(Palette.Accent)), pitch)).Pad(12, 0);
        // The button comes last in the stack, so it lies over the face. Poster.Show later swaps
        // the background for the advert's colour but keeps its corner radius.
        var frame = Ui.Stack(face, button).On(Surfaces.Raised).Apart(Space.Small, 0, Space.Small, Space.Tight).Fill();
        return new Poster(slot.Add(frame.Blocking().Named("Banner").Hidden()), picture, headline, pitch);
    }

    private static AdvertPlayer BuildPlayer(Widget layer)
    {
        var (picture, headline) = (Ui.Picture(220), Ui.Figure().Wrapping().Shadowed());
        var pitch = Ui.Paragraph().Colored(PaleInk);
        var frame = Ui.Column(Space.Medium,
                Ui.Spacer(),
                Ui.Spotlight(Swaying(picture), 400).Tall(300),
                headline,
                pitch,
                Ui.Spacer(),
                MergingCubes())
            .On(Surfaces.Dialog).Pad(Space.Large).Fill();
        var (progress, countdown) = (Ui.ProgressBar(color: Palette.Accent), Ui.Strong());
        // Made before the screen, which needs Skip for closing. The player is then attached to the
        // whole screen, so Play shows and End hides all of it, while the poster's frame is only
        // the content inside.
        var player = new AdvertPlayer(new Poster(frame, picture, headline, pitch), progress, countdown);

        layer.Add(Ui.Screen("Advert_Title", frame, countdown, progress, Ui.Hint("Advert_NotReal"))
            .ClosedBy(player.Skip)
            .With(player, new PauseWhileOpen(), new TimeStop.LoadingPanel()));
        return player;
    }

    /// <summary>
    /// Swings between -5 and 5 and ends where it began, so the loop has no jump.
    /// </summary>
    private static Image Swaying(Image picture) => picture.With(new Animator(
        new AnimationClip(2.4f, t => picture.Rotation = 5 * MathF.Sin(t * MathF.Tau), Loops: true)));

    /// <summary>Two equal cubes run together and become the next one, over and over.</summary>
    private static Widget MergingCubes()
    {
        const int Level = 10;
        Image Cube(int level) => new Image(CubeArt.Tile(level)).Sized(88);
        var (left, right, merged) = (Cube(Level), Cube(Level), Cube(Level + 1));

        return Ui.Stack(left, right, merged).Tall(120).With(new Animator(new AnimationClip(1.6f, t =>
        {
            // The run takes the first half of the loop and the pop the next quarter; the rest is a
            // pause. At t = 0.25 run is 0.5 and pop 0; at t = 0.625 run is 1 and pop 0.5.
            var (run, pop) = (Math.Min(t * 2, 1), Math.Clamp(t * 4 - 2, 0, 1));
            right.Offset = new Vector2(150 * (1 - Ease.In(run)), 0);
            // The mirror image of the right cube: both start 150 from the middle and meet at 0.
            left.Offset = -right.Offset;
            // The pair fades in over the first quarter of the run, then vanishes at the moment the
            // merged cube appears, at t = 0.5 or 0.8 seconds.
            left.Alpha = right.Alpha = run < 1 ? Math.Min(run * 4, 1) : 0;
            merged.Alpha = run < 1 ? 0 : 1;
            // Grows from 1 to 1.25, going slightly past it on the way, and keeps that size until
            // the loop restarts.
            merged.Scale = new Vector2(1 + 0.25f * Ease.OutBack(pop));
        }, Loops: true)));
    }
}
