using System.Diagnostics;
using SkiaSharp;
using StackFusion.Desktop.Painting;

namespace StackFusion.Desktop.Drawing;

/// <summary>
/// Keeps painted pieces on a few shared textures, so that a screen is drawn in a few batches. Past its budget it drops
/// the pages that were drawn longest ago, or whose pieces are mostly dead.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>
    /// Small pages go as soon as their screen has closed, where a large one is kept by the one piece on it that is
    /// still drawn; a new page also costs less to clear.
    /// </summary>
    private const int PageSide = 512;

    private const int LargestShared = PageSide * PageSide / 8;
    private const int FewestPages = 12;
    private const int ScreensKept = 4;

    /// <summary>A page of which no more than this share was drawn in the last frame is mostly dead.</summary>
    private const int MostlyDead = 4;

    private readonly List<AtlasPage> _pages = [];
    private long _frame;
    private int _budgetPixels;

    public void BeginFrame(Viewport viewport)
    {
        _frame++;
        _budgetPixels = Math.Max(FewestPages * PageSide * PageSide, ScreensKept * viewport.Width * viewport.Height);

        // Past the budget, the pages of a screen that has closed go at once, not only when a new page is wanted.
        while (PagedPixels() > _budgetPixels && Stalest() is { } stale && stale.LastDrawn < _frame - 1)
        {
            Drop(stale);
        }

        // A text that changes every second leaves a live piece on every page in turn, so that no page is ever stale
        // and the pages would grow for as long as the game runs. Between frames, a page over the budget whose
        // pieces are mostly dead goes, and the few live ones are painted again where there is room.
        if (PagedPixels() > _budgetPixels
            && _pages.MinBy(page => page.DrawnPixels(_frame - 1)) is { } emptiest
            && emptiest.DrawnPixels(_frame - 1) <= emptiest.Area / MostlyDead)
        {
            Drop(emptiest);
        }
    }

    /// <param name="known">The tiles of this kind of piece; the atlas keeps it up to date.</param>
    public Tile Find<T>(T piece, Dictionary<T, Tile> known)
        where T : struct, IPiece
    {
        if (!known.TryGetValue(piece, out var tile))
        {
            tile = Add(piece, known);
        }

        tile.Page.Drawn(tile, _frame);
        return tile;
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
    }

    public void Dispose() => Clear();

    private Tile Add<T>(T piece, Dictionary<T, Tile> known)
        where T : struct, IPiece
    {
        using var bitmap = piece.Paint();
        var tile = known[piece] = Place(bitmap);
        tile.Page.Dropped += () => known.Remove(piece);
        return tile;
    }

    private Tile Place(SKBitmap bitmap)
    {
        // A large picture has a page to itself, so that no letter beside it keeps it in memory.
        var (width, height) = (bitmap.Width, bitmap.Height);
        var shares = width * height <= LargestShared && Math.Max(width, height) <= PageSide;
        if (shares && Share(bitmap) is { } placed)
        {
            return placed;
        }

        MakeRoom();
        if (!shares)
        {
            var alone = AtlasPage.Alone(bitmap);
            _pages.Add(alone.Page);
            return alone;
        }

        _pages.Add(new AtlasPage(PageSide, PageSide));
        return _pages[^1].TryAdd(bitmap) ?? throw new UnreachableException();
    }

    /// <summary>
    /// Pages drawn lately come first, lest a piece of a new screen keep a stale page that would have made room. A text
    /// that counts down is painted anew every second, so this allocates nothing.
    /// </summary>
    private Tile? Share(SKBitmap bitmap)
    {
        foreach (var lately in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var page in _pages)
            {
                if (page.LastDrawn >= _frame - 1 == lately && page.TryAdd(bitmap) is { } tile)
                {
                    return tile;
                }
            }
        }

        return null;
    }

    // Loops, since these run in every frame and LINQ would allocate there.
    private long PagedPixels()
    {
        long pixels = 0;
        foreach (var page in _pages)
        {
            pixels += page.Area;
        }

        return pixels;
    }

    private void MakeRoom()
    {
        while (PagedPixels() >= _budgetPixels && Stalest() is { } stalest && stalest.LastDrawn < _frame)
        {
            Drop(stalest);
        }
    }

    private AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in _pages)
        {
            stalest = page.LastDrawn < (stalest?.LastDrawn ?? long.MaxValue) ? page : stalest;
        }

        return stalest;
    }

    private void Drop(AtlasPage page)
    {
        _pages.Remove(page);
        page.Dispose();
    }
}
