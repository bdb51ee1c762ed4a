using Raylib_cs;
using SkiaSharp;
using StackFusion.Desktop.Machine;

namespace StackFusion.Desktop.Painting;

/// <summary>The pixels that Skia paints and Raylib uploads: RGBA with premultiplied alpha.</summary>
internal static class Bitmaps
{
    /// <summary>Transparent pixels around a piece of the interface, which smooth its edge when it turns.</summary>
    public const int Margin = 1;

    /// <summary>A picture of at least twice as many pixels is painted in bands, on all cores at once.</summary>
    private const int BandPixels = 1 << 16;

    public static SKBitmap Paint(int width, int height, int margin, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        NativeHeap.Painted(bitmap.ByteCount);
        var bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(0);
        }
        else
        {
            Parallel.For(0, bands, PaintBand);
        }

        return bitmap;

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(margin, margin);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            paint(canvas);
        }
    }

    /// <summary>A view of the same pixels, valid for as long as the bitmap is.</summary>
    public static unsafe Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Reverses the rows, for OpenGL, which counts them from the bottom.</summary>
    public static unsafe void TurnUpsideDown(this SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        var row = new uint[width];
        for (var (top, bottom) = (0, height - 1); top < bottom; top++, bottom--)
        {
            pixels.Slice(top * width, width).CopyTo(row);
            pixels.Slice(bottom * width, width).CopyTo(pixels.Slice(top * width, width));
            row.CopyTo(pixels.Slice(bottom * width, width));
        }
    }

    public static SKColor ToSkia(this Engine.Drawing.Color color) => new(color.R, color.G, color.B, color.A);
}
