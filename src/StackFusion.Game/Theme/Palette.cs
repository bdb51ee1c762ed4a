namespace StackFusion.Game.Theme;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Backdrop = Color.Rgb(0x17123A);
    public static readonly Color Well = Color.Rgb(0x1B1646);
    public static readonly Color Card = Color.Rgb(0x2A2363);
    public static readonly Color Raised = Color.Rgb(0x3A3283);
    public static readonly Color Violet = Color.Rgb(0x5B4FC9);

    /// <summary>Marks the one main action of a screen.</summary>
    public static readonly Color Accent = Color.Rgb(0xFFB627);
    public static readonly Color Success = Color.Rgb(0x3DDC97);
    public static readonly Color Danger = Color.Rgb(0xFF5470);
    public static readonly Color Orb = Color.Rgb(0x6FE0FF);

    public static readonly Color Ink = Color.White;
    public static readonly Color SoftInk = Color.Rgb(0xB9B2EA);
    public static readonly Color InkOnAccent = Color.Rgb(0x3D2200);
}

/// <summary>The three text sizes, and a larger one for a screen's single big figure.</summary>
public static class Fonts
{
    public static readonly Font Small = new(15);
    public static readonly Font Body = new(19);
    public static readonly Font Strong = Body with { Weight = FontWeight.ExtraBold };
    public static readonly Font Title = new(28, FontWeight.ExtraBold);
    public static readonly Font Figure = new(48, FontWeight.ExtraBold);
}

/// <summary>The steps of the 8-point grid.</summary>
public static class Space
{
    public const float Tight = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
}
