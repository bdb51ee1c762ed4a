namespace StackFusion.Game.Theme;

public static partial class Ui
{
    /// <summary>An empty square, for a component to put a sprite in.</summary>
    public static Image Picture(float size) => new Image().Sized(size);

    public static Image Picture(string path, float size) => new Image(Sprites.Get(path)).Sized(size);

    public static Image Icon(string name, float size) => Picture($"Sprites/Icons/{name}", size);

    public static Image Glyph(string name, float size = 24, Color? color = null) =>
        Picture($"Sprites/Glyphs/{name}", size).Set(it => it.Color = color ?? Palette.Ink);

    public static Image Spinner(float size = 48) => Glyph("Spinner", size, Palette.Accent).Turning(0.9f);

    /// <summary>A prize before slowly turning rays of light.</summary>
    public static Widget Spotlight(Widget prize, float size) => Stack(
        Picture("Sprites/Effects/Rays", size).Floating().Turning(24).Set(it => it.Color = Palette.Accent.Faded(0.5f)),
        prize);

    /// <summary>Sparkles that burst from a point when played.</summary>
    public static ParticleSystem Sparkles(float reach = 140, bool loops = false) =>
        new ParticleSystem(Sprites.Get("Sprites/Effects/Spark"), Palette.Accent, Palette.Ink, Palette.Orb)
        {
            Reach = reach,
            Loops = loops,
            Count = loops ? 8 : 24,
            Lifetime = loops ? 1.6f : 0.9f,
            ParticleSize = Math.Clamp(reach / 4, 12, 24),
        }.Floating();

    /// <summary>The red dot, for the top right corner of a button.</summary>
    public static Widget Dot() => new Widget()
        .On(Surfaces.Outlined(Palette.Danger, Palette.Ink, Surfaces.Round))
        .Sized(18).Floating().At(Anchor.TopRight, 4, -4).Named("Dot");

    private static Image Turning(this Image image, float secondsPerTurn) =>
        image.With(new Animator(new AnimationClip(secondsPerTurn, t => image.Rotation = 360 * t, Loops: true)));
}
