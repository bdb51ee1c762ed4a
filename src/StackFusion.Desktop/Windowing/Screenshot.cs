using Raylib_cs;
using SkiaSharp;

namespace StackFusion.Desktop.Windowing;

/// <summary>Draws a frame off the screen, at any size, into a PNG file.</summary>
internal static class Screenshot
{
    public static unsafe void Save(string path, int width, int height, Action render)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        render();
        // These come top row first and opaque.
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Raylib.EndTextureMode();
        Raylib.UnloadRenderTexture(target);

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var picture = new SKPixmap(format, (nint)pixels);
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Raylib.MemFree(pixels);
        File.WriteAllBytes(path, (png ?? throw new IOException("The picture could not be encoded.")).AsSpan());
    }
}
