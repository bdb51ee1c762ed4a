using System.Globalization;
using System.Text.RegularExpressions;
using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Text;

/// <summary>Reads the colour tags of a text: yellow, green, red or #RRGGBB, with or without quotes.</summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The text without its tags, and the colour that the tags give each character.</summary>
    internal static (string Plain, Color?[] Colors) Parse(string text)
    {
        var plain = Strip(text);
        var colors = new Color?[plain.Length];
        var stripped = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            colors.AsSpan(tag.Index - stripped).Fill(ColorOf(tag.Groups[1].Value));
            stripped += tag.Length;
        }

        return (plain, colors);
    }

    private static Color? ColorOf(string name) => name switch
    {
        "yellow" => Color.Rgb(0xFFD84A),
        "green" => Color.Rgb(0x3DDC97),
        "red" => Color.Rgb(0xFF5470),
        ['#', .. var hex] when int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb) => Color.Rgb(rgb),
        _ => null,
    };

    [GeneratedRegex("""<color="?([#\w]+)"?>|</color>""")]
    private static partial Regex Tag();
}
