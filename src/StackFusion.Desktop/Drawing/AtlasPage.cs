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
        Texture = Load(blank);
    }

    /// <summary>A page that holds this picture alone, made from its pixels: no blank page of its size first.</summary>
    private AtlasPage(SKBitmap picture)
    {
        Texture = Load(picture);
        _shelves.Add((0, picture.Height, picture.Width));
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

    public static Tile Alone(SKBitmap picture)
    {
        var page = new AtlasPage(picture);
        return new Tile(page, new Rect(0, 0, picture.Width, picture.Height));
    }

    public void Dispose()
    {
        Dropped?.Invoke();
        Raylib.UnloadTexture(Texture);
    }

    private static Texture2D Load(SKBitmap pixels)
    {
        var texture = Raylib.LoadTextureFromImage(pixels.AsImage());
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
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
