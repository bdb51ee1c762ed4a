/*
 * Loads one typeface for each font weight and serves both sides of text layout: Open gives
 * painters a Skia font, and Measure tells the engine how wide a text will be. Measure adds up the
 * advances of single characters, each measured once at a large size and then kept as a fraction of
 * the font size.
 */
using SkiaSharp;
using StackFusion.Engine.Drawing;

namespace StackFusion.Desktop.Painting;

/// <summary>The game's typeface in its weights. Unhinted, so a text is as wide at every size as it measures.</summary>
public sealed class Typefaces : IFontMetrics
{
    private const float MeasuringSize = 1000;

    /// <summary>
    /// Open uses the weight's number as the index, so the weights must count up from zero without
    /// gaps.
    /// </summary>
    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    private readonly Dictionary<(char, FontWeight), float> _advances = [];

    public float Measure(ReadOnlySpan<char> text, Font font)
    {
        var width = 0f;
        foreach (var letter in text)
        {
            width += AdvanceOf(letter, font.Weight);
        }

        return width * font.Size;
    }

    internal static SKFont Open(Font font) => new(Faces[(int)font.Weight], font.Size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static SKTypeface Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A typeface is missing.", path);
    }

    private float AdvanceOf(char letter, FontWeight weight)
    {
        if (!_advances.TryGetValue((letter, weight), out var advance))
        {
            using var font = Open(new Font(MeasuringSize, weight));
            // A letter 600 wide at size 1000 is kept as 0.6, which makes it 12 wide at size 20.
            _advances[(letter, weight)] = advance = font.MeasureText(letter.ToString()) / MeasuringSize;
        }

        return advance;
    }
}
