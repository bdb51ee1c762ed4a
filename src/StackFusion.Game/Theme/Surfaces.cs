namespace StackFusion.Game.Theme;

/// <summary>The backgrounds of windows, cards and controls.</summary>
public static class Surfaces
{
    public const float Round = 999;

    private const float CornerRadius = 16;
    private const float LipHeight = 4;

    public static readonly Box Screen = new(Color.Rgb(0x221A58)) { FillBottom = Palette.Backdrop };
    public static readonly Box Scrim = new(Color.Rgb(0x0A0720).Faded(0.78f));
    public static readonly Box Dialog = Outlined(Palette.Card, Palette.Violet, 28);
    public static readonly Box Card = Outlined(Palette.Card, Palette.Raised, 20);
    public static readonly Box Raised = new(Palette.Raised, CornerRadius);

    /// <summary>A sunken area that sets a part of a card or dialog apart.</summary>
    public static readonly Box Well = new(Palette.Well, CornerRadius);
    public static readonly Box Pill = Outlined(Palette.Well, Palette.Raised, Round);

    /// <summary>Its text is dark, so it stays light when it is locked.</summary>
    public static readonly ButtonSkin Primary =
        Button(Palette.Accent) with { Disabled = new Box(Color.Rgb(0xA59FC4), CornerRadius) };
    public static readonly ButtonSkin Secondary = Button(Palette.Violet);
    public static readonly ButtonSkin Danger = Button(Palette.Danger.Darker(0.1f));
    public static readonly ButtonSkin RoundButton = Button(Palette.Raised, Round);
    public static readonly ButtonSkin Tile = Flat(Card);
    public static readonly ButtonSkin Quiet = Flat(new Box(Color.Clear, CornerRadius));
    public static readonly ButtonSkin Field = Flat(Outlined(Palette.Well, Palette.Raised));

    public static Box Outlined(Color fill, Color border, float radius = CornerRadius) =>
        new(fill, radius) { Border = border, BorderWidth = 2 };

    public static Box Glossy(Color color, float radius = Round) =>
        new(color.Lighter(0.18f), radius) { FillBottom = color };

    /// <summary>A raised button in any colour.</summary>
    public static ButtonSkin Button(Color color, float radius = CornerRadius)
    {
        Box Face(Color shade) => Glossy(shade, radius) with { Lip = color.Darker(0.4f), LipHeight = LipHeight };

        return new ButtonSkin(
            Face(color),
            Face(color.Lighter(0.12f)),
            Face(color.Darker(0.1f)) with { LipHeight = 1 },
            new Box(Color.Rgb(0x57527F), radius));
    }

    /// <summary>A surface that only lightens under the pointer, for tiles and list rows.</summary>
    public static ButtonSkin Flat(Box normal)
    {
        Box Lit(float amount) => normal with
        {
            Fill = normal.Fill.A == 0 ? Color.White.Faded(amount) : normal.Fill.Lighter(amount),
        };

        return new ButtonSkin(normal, Lit(0.08f), Lit(0.14f), normal);
    }
}
