/*
 * Turns a sprite into a bitmap by replaying its parsed vector drawing, scaled to the wanted size,
 * and then lettering its caption on top. Paint gives Bitmaps.Paint a callback that may run on
 * several threads at once, one for each band. They all get the drawing through Prepare, which
 * parses it or loads it from the disk cache once and shares it while the sprite lives.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;
using Svg.Skia;

namespace StackFusion.Desktop.Painting;

/// <summary>Paints a sprite's drawing, and its caption over it, at any size.</summary>
internal static class SpritePainter
{
    private const float CaptionWidth = 0.78f;
    private const float LargestCaption = 0.58f;
    private const float CaptionOutline = 0.17f;

    private static readonly SKColor OutlineColor = new(0x24, 0x1A, 0x4A);
    private static readonly ConditionalWeakTable<Sprite, SKPicture?> Drawings = [];
    private static readonly Lock Parsing = new();

    /// <summary>Reads the drawing ahead of its first use. May be called from any thread.</summary>
    public static SKPicture? Prepare(Sprite sprite)
    {
        // The table alone could run its factory twice when threads race, so the lock keeps a
        // drawing from being parsed twice. A null result is kept too, and is not tried again.
        lock (Parsing)
        {
            return Drawings.GetValue(sprite, static it => PictureCache.ForUser.Load(it.ReadSvg(), Parse));
        }
    }

    private static SKPicture? Parse(string svg) => SKSvg.CreateFromSvg(svg).Picture;

    public static SKBitmap Paint(Sprite sprite, int width, int height, int margin = 0) =>
        Bitmaps.Paint(width, height, margin, canvas =>
        {
            if (Prepare(sprite) is { } picture)
            {
                // Each axis has its own scale: a drawing of 200 by 100 painted at 100 by 100 is
                // scaled by 0.5 and 1.
                var stretch = SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture, in stretch);
            }

            if (sprite.Caption is { Length: > 0 } caption)
            {
                PaintCaption(canvas, caption, width, height);
            }
        });

    private static void PaintCaption(SKCanvas canvas, string caption, int width, int height)
    {
        using var font = Typefaces.Open(new Font(height * LargestCaption, FontWeight.ExtraBold));
        // Only shrinks. At 100 by 100 the caption starts at size 58 and may be 78 wide; one that
        // measures 156 is halved to size 29.
        font.Size *= Math.Min(1, width * CaptionWidth / font.MeasureText(caption));
        // The baseline lies half a capital's height below the middle: with height 100 and capitals
        // of 40 it is at 70, and they span 30 to 70.
        var origin = new SKPoint((width - font.MeasureText(caption)) / 2, (height + font.Metrics.CapHeight) / 2);
        using var letters = font.GetTextPath(caption, origin);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = OutlineColor,
            IsStroke = true,
            StrokeWidth = font.Size * CaptionOutline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // A stroke straddles the letter's edge, so the fill must come second to cover its inner
        // half.
        canvas.DrawPath(letters, outline);
        canvas.DrawPath(letters, fill);
    }
}
