/*
 * Makes labels in the theme's fonts and colors and adjusts them through chained extensions. The
 * factories all end in the private Label method. Where two calls in a chain set the same property,
 * the later one wins: Small(key).Colored(c) ends with c, not SoftInk.
 */
namespace StackFusion.Game.Theme;

// A label made without a key starts empty, for a component to fill.
public static partial class Ui
{
    public static Label Figure(string? key = null) => Label(key, Fonts.Figure, Palette.Ink);

    public static Label Title(string? key = null) => Label(key, Fonts.Title, Palette.Ink);

    public static Label Strong(string? key = null) => Label(key, Fonts.Strong, Palette.Ink);

    public static Label Body(string? key = null) => Label(key, Fonts.Body, Palette.Ink);

    public static Label Small(string? key = null) => Label(key, Fonts.Small, Palette.SoftInk);

    public static Label Paragraph(string? key = null) => Body(key).Wrapping();

    public static Label Hint(string? key = null) => Small(key).Wrapping();

    /// <summary>The heading of a section of a screen.</summary>
    public static Label Heading(string? key = null) => Strong(key).Left().Apart(left: Space.Tight);

    public static Label Saying(this Label label, string text) => label.Set(it => it.Text = text);

    public static Label Colored(this Label label, Color color) => label.Set(it => it.Color = color);

    public static Label Wrapping(this Label label) => label.FillWidth().Set(it => it.Wraps = true);

    /// <summary>
    /// Justify moves text only within the label's own width, so the label is widened too; 0 is the
    /// left edge, 1 the right.
    /// </summary>
    public static Label Left(this Label label) => label.FillWidth().Set(it => it.Justify = 0);

    public static Label Right(this Label label) => label.FillWidth().Set(it => it.Justify = 1);

    public static Label Shadowed(this Label label) => label.Set(it => it.Shadow = Color.Black.Faded(0.5f));

    private static Label Label(string? key, Font font, Color color)
    {
        // A null key skips Localize, leaving the text to be set later, as Saying does.
        var label = new Label(font, color);
        return key is null ? label : label.Localize(key);
    }
}
