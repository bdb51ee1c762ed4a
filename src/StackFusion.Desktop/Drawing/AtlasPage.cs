using Raylib_cs;
using SkiaSharp;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Drawing;

namespace StackFusion.Desktop.Drawing;

/// <summary>Where a painted piece lies, margin included.</summary>
internal readonly record struct Tile(AtlasPage Page, Rect Pixels);

/// <summary>One texture of the atlas, filled shelf by shelf with pieces of similar height.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private long _drawnPixels;

    public AtlasPage(int width, int height)
    {
        using var blank = Bitmaps.Paint(width, height, 0, _ => { });
        Texture = Raylib.LoadTextureFromImage(blank.AsImage());
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public TextureFilter Filter
    {
        get;
        set => Raylib.SetTextureFilter(Texture, field = value);
    } = TextureFilter.Point;

    public int Area => Texture.Width * Texture.Height;

    public long LastDrawn { get; private set; }

    public void Drawn(Tile tile, long frame)
    {
        if (LastDrawn != frame)
        {
            (LastDrawn, _drawnPixels) = (frame, 0);
        }

        _drawnPixels += (long)(tile.Pixels.Width * tile.Pixels.Height);
    }

    /// <summary>The pixels of the pieces drawn from this page in the given frame; one drawn twice counts twice.</summary>
    public long DrawnPixels(long frame) => LastDrawn == frame ? _drawnPixels : 0;

    /// <summary>Raised when the page goes, so that nothing points at it any more.</summary>
    public event Action? Dropped;

    public unsafe Tile? TryAdd(SKBitmap bitmap)
    {
        if (Reserve(bitmap.Width, bitmap.Height) is not { } corner)
        {
            return null;
        }

        var place = new Rectangle(corner, bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(Texture, place, (void*)bitmap.GetPixels());
        return new Tile(this, new Rect(place.Position, place.Size));
    }

    public void Dispose()
    {
        Dropped?.Invoke();
        Raylib.UnloadTexture(Texture);
    }

    private Vector2? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height < height * 1.5f + ShelfStep && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            var top = _shelves.Sum(shelf => shelf.Height);
            if (top + height > Texture.Height || width > Texture.Width)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add((top, Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Texture.Height - top), 0));
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + width };
        return new Vector2(found.Used, found.Top);
    }
}
