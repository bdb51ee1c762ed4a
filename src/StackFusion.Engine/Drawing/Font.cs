namespace StackFusion.Engine.Drawing;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <summary>The typeface at one size, the height of its em in layout units.</summary>
public readonly record struct Font(float Size, FontWeight Weight = FontWeight.SemiBold)
{
    public float LineHeight => Size * 1.32f;
}

/// <summary>Measures text as the canvas will draw it.</summary>
public interface IFontMetrics
{
    /// <summary>The width of one line in layout units, in proportion to the font's size.</summary>
    float Measure(ReadOnlySpan<char> text, Font font);
}
