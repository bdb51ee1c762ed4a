using SkiaSharp;
using StackFusion.Engine.Drawing;

namespace StackFusion.Desktop.Painting;

/// <summary>
/// A box cut down to its corners and the middle row and column that stretch between them, so that one piece serves
/// every size. A gradient keeps its full height.
/// </summary>
internal readonly record struct BoxPiece(Box Look, int Radius, int Border, int Lip, int Width, int Height) : IPiece
{
    /// <summary>The row that may be repeated: below the upper corners of the shape and of its lip.</summary>
    public int MiddleRow => Math.Min(Math.Max(Radius, Border) + Lip, Height / 2 + Lip);

    public static BoxPiece Of(Box look, int width, int height, float scale)
    {
        var radius = (int)Math.Min(MathF.Round(look.Radius * scale), (Math.Min(width, height) + 1) / 2);
        var border = look.BorderWidth > 0 ? Math.Max((int)MathF.Round(look.BorderWidth * scale), 1) : 0;
        var lip = (int)MathF.Round(look.LipHeight * scale);
        var least = 2 * Math.Max(radius, border) + 1;
        height = look.FillBottom is null ? Math.Min(height, least + lip) : height;
        return new BoxPiece(look, radius, border, lip, Math.Min(width, least), height);
    }

    public SKBitmap Paint() => Bitmaps.Paint(Width, Height + Lip, Bitmaps.Margin, PaintOn);

    private void PaintOn(SKCanvas canvas)
    {
        using var shape = new SKRoundRect(SKRect.Create(Width, Height), Radius);
        using var paint = new SKPaint { IsAntialias = true, Color = Look.Lip.ToSkia() };
        if (Lip > 0)
        {
            canvas.DrawRoundRect(SKRect.Create(0, Lip, Width, Height), Radius, Radius, paint);
        }

        using var gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, Height), [Look.Fill.ToSkia(), (Look.FillBottom ?? Look.Fill).ToSkia()],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, fill);

        if (Border > 0)
        {
            using var inside = new SKRoundRect(shape);
            inside.Deflate(Border, Border);
            paint.Color = Look.Border.ToSkia();
            canvas.DrawRoundRectDifference(shape, inside, paint);
        }
    }
}
