using StackFusion.Game.Gameplay.Views;

namespace StackFusion.Game.Theme;

// A button is named after its key or glyph, which is how tests and logs refer to it.
public static partial class Ui
{
    public const float ButtonHeight = 56;

    /// <summary>A button of any surface and face, with the click sound.</summary>
    public static Button Button(string name, ButtonSkin? skin, params IEnumerable<Node> face) =>
        new Button(skin).Named(name).Containing(face).Does(() => ViewManager.Instance?.PlayClickButtonSound());

    public static Button PrimaryButton(string key, Widget? icon = null) =>
        WideButton(key, Surfaces.Primary, icon, Strong(key).Colored(Palette.InkOnAccent));

    public static Button SecondaryButton(string key, Widget? icon = null) =>
        WideButton(key, Surfaces.Secondary, icon, Strong(key));

    public static Button DangerButton(string key, Widget? icon = null) =>
        WideButton(key, Surfaces.Danger, icon, Strong(key));

    /// <summary>Plain text, for the way out of a dialog or a link.</summary>
    public static Button QuietButton(string key, Widget? icon = null) =>
        WideButton(key, Surfaces.Quiet, icon, Body(key).Colored(Palette.SoftInk)).Tall(40);

    public static Button GlyphButton(string glyph, float size = 48) =>
        Button(glyph, Surfaces.RoundButton, Glyph(glyph, size / 2)).Sized(size);

    /// <summary>A card that can be clicked as a whole.</summary>
    public static Button Tile(string name, params IEnumerable<Node> face) =>
        Button(name, Surfaces.Tile, face).FillWidth();

    /// <summary>An entry of the rails beside the table.</summary>
    public static Button RailButton(string key, string icon, params IEnumerable<Node> badges) =>
        Button(key, null, Column(0,
            Stack([Icon(icon, 40), .. badges]).On(Surfaces.Card with { Radius = 16 }).Sized(52),
            Label(key, Fonts.Small with { Size = 13 }, Palette.Ink).Shadowed())).Wide(68);

    /// <summary>A line of the side menu or of a list of links.</summary>
    public static Button MenuEntry(string key, Widget icon, params IEnumerable<Node> badges) =>
        Button(key, Surfaces.Flat(Surfaces.Raised), [
            Row(12, icon, Strong(key).Left(), Glyph("Forward", 20, Palette.SoftInk)).Pad(12, 0),
            .. badges,
        ]).Sized(Length.Fill, ButtonHeight);

    /// <summary>Draws a button of a row of tabs as the chosen one, or as one of the others.</summary>
    public static void SetChosen(this Button tab, bool chosen) =>
        tab.Skin = chosen ? Surfaces.Secondary : Surfaces.Quiet;

    public static Button Tab(string key, Widget? icon = null) =>
        WideButton(key, Surfaces.Quiet, icon, Strong(key)).Tall(44);

    public static Row Tabs(params IEnumerable<Node> tabs) =>
        Row(Space.Tight, tabs).On(Surfaces.Well with { Radius = 20 }).Set(it => it.Padding = new Insets(4, 4, 4, 8));

    private static Button WideButton(string name, ButtonSkin skin, Widget? icon, Label label) =>
        Button(name, skin, Row(icon is null ? [label] : [icon, label]).Pad(12, 0)).Sized(Length.Fill, ButtonHeight);
}
