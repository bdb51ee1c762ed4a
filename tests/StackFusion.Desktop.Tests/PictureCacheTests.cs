/*
 * Checks that PictureCache parses a drawing when its folder holds no usable copy and reads the
 * stored one otherwise. Every load gets Parse as the way to make the picture, and Parse counts its
 * calls in _parses, so the count tells a parse from a read. Each test has a fresh temporary
 * directory, which Dispose removes whole.
 */
using SkiaSharp;
using StackFusion.Desktop.Painting;
using Svg.Skia;

namespace StackFusion.Desktop.Tests;

/// <summary>Drawings parsed at one launch and read ready-made at the next.</summary>
public sealed class PictureCacheTests : IDisposable
{
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
          <linearGradient id="g" x2="1"><stop stop-color="#2FA8F5"/><stop offset="1" stop-color="#F5479B"/></linearGradient>
          <rect x="2" y="2" width="36" height="26" rx="6" fill="url(#g)" opacity="0.8"/>
          <circle cx="20" cy="15" r="7" fill="none" stroke="#FFF" stroke-width="2"/>
        </svg>
        """;

    /// <summary>
    /// Just the parent is created here. The cache has to make the folder itself, and one test puts
    /// a file in its place.
    /// </summary>
    private readonly string _folder = Path.Combine(Directory.CreateTempSubdirectory("stack-fusion-").FullName, "cache");
    private int _parses;

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_folder)!, recursive: true);

    [Fact]
    public void A_drawing_is_parsed_once_and_read_back_as_the_same_pixels()
    {
        // Each load has a cache object of its own, so the picture can pass from one to the other
        // through the folder alone.
        using var parsed = new PictureCache(_folder).Load(Badge, Parse);
        using var read = new PictureCache(_folder).Load(Badge, Parse);

        Assert.Equal(1, _parses);
        Assert.NotSame(parsed, read);
        Assert.Equal(parsed!.CullRect, read!.CullRect);
        Assert.Equal(Pixels(parsed), Pixels(read));
    }

    [Fact]
    public void An_edited_drawing_or_a_damaged_file_is_parsed_again_and_the_file_mended()
    {
        var cache = new PictureCache(_folder);
        cache.Load(Badge, Parse)?.Dispose();
        var file = Assert.Single(Directory.GetFiles(_folder));

        cache.Load(Badge.Replace("#FFF", "#000"), Parse)?.Dispose();
        Assert.Equal(2, _parses);

        // Three bytes are no picture, so the next load makes the third parse and writes the file
        // again; the load after it adds none. The two files at the end belong to the original and
        // the edited drawing.
        File.WriteAllBytes(file, [1, 2, 3]);
        using var mended = cache.Load(Badge, Parse);
        using var again = cache.Load(Badge, Parse);

        Assert.Equal(3, _parses);
        Assert.NotNull(again);
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_a_parse_each_time_and_nothing_else()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_folder)!);
        File.WriteAllText(_folder, "a file where the folder would go");
        var cache = new PictureCache(Path.Combine(_folder, "pictures"));

        using var first = cache.Load(Badge, Parse);
        using var second = cache.Load(Badge, Parse);

        Assert.NotNull(second);
        Assert.Equal(2, _parses);
    }

    private static byte[] Pixels(SKPicture picture)
    {
        // 80 by 60 is twice the view box of 40 by 30, which matches the scale set on the canvas.
        using var bitmap = new SKBitmap(80, 60, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(2);
            canvas.DrawPicture(picture);
        }

        return bitmap.Bytes;
    }

    private SKPicture? Parse(string svg)
    {
        _parses++;
        return SKSvg.CreateFromSvg(svg).Picture;
    }
}
