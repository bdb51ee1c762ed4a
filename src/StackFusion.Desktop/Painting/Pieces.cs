using SkiaSharp;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Desktop.Painting;

/// <summary>A piece of the interface, measured in pixels. Equal pieces look the same, so one is painted once.</summary>
internal interface IPiece
{
    /// <summary>Paints the piece with <see cref="Bitmaps.Margin"/> around it.</summary>
    SKBitmap Paint();
}

internal readonly record struct SpritePiece(Sprite Sprite, int Width, int Height) : IPiece
{
    public SKBitmap Paint() => SpritePainter.Paint(Sprite, Width, Height, Bitmaps.Margin);
}

/// <summary>One line of white text, to be tinted when it is drawn.</summary>
internal readonly record struct TextPiece(string Text, Font Font) : IPiece
{
    /// <summary>Ems from the top of the line to the baseline, which puts capitals in the middle.</summary>
    public const float Baseline = 1.02f;

    private const float Descent = 0.3f;

    /// <summary>Where the baseline starts, with room before it for a letter that leans out.</summary>
    public Vector2 Origin => new(MathF.Ceiling(Font.Size / 8), MathF.Ceiling(Font.Size * Baseline));

    public SKBitmap Paint()
    {
        var (text, origin) = (Text, Origin);
        using var font = Typefaces.Open(Font);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var width = (int)MathF.Ceiling(font.MeasureText(text) + 2 * origin.X);
        var height = (int)MathF.Ceiling(origin.Y + Font.Size * Descent);
        return Bitmaps.Paint(
            width, height, Bitmaps.Margin,
            canvas => canvas.DrawText(text, origin.X, origin.Y, SKTextAlign.Left, font, ink));
    }
}
