using StackFusion.Desktop.Painting;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Widgets;

namespace StackFusion.Desktop.Drawing;

/// <summary>
/// Draws the interface from pieces painted at the window's own resolution. A piece at rest lands exactly on the
/// pixels; one that is scaled or turned reuses the same picture, filtered.
/// </summary>
/// <param name="tinted">The shader for the interface's quads.</param>
internal sealed class PixelCanvas(IFontMetrics _fonts, Raylib_cs.Shader tinted) : ICanvas, IDisposable
{
    /// <summary>Beyond this scale a piece is painted twice as large, lest it look soft.</summary>
    private const float Enlarged = 1.3f;

    /// <summary>Text that would grow or shrink by fewer units, as on a hovered button, keeps its size.</summary>
    private const float TextSlack = 4;

    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch = new(tinted);
    private readonly Dictionary<BoxPiece, Tile> _boxes = [];
    private readonly Dictionary<SpritePiece, Tile> _sprites = [];
    private readonly Dictionary<TextPiece, Tile> _texts = [];
    private Viewport _viewport;

    public Matrix3x2 Transform { get; set; }

    public Rect Clip { get; set; }

    private bool IsAtRest => Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>Painted pixels to a unit of the space being drawn in.</summary>
    private float Density =>
        _viewport.Scale * (Math.Max(Transform.X.Length(), Transform.Y.Length()) > Enlarged ? 2 : 1);

    public void Draw(Canvas root, Viewport viewport)
    {
        if (viewport.Scale != _viewport.Scale)
        {
            _atlas.Clear();
        }

        _viewport = viewport;
        _atlas.BeginFrame(viewport);
        _batch.Begin(viewport);
        root.Draw(this);
        _batch.End();
    }

    public void DrawBox(Rect area, Box box, float alpha)
    {
        if (!EnterClip(area with { Height = area.Height + box.LipHeight }))
        {
            return;
        }

        // Both edges snap, not the size, so that boxes which touch leave no seam.
        var snapped = _viewport.Snap(area with { X = area.X + Transform.M31, Y = area.Y + Transform.M32 });
        var size = Vector2.Max(IsAtRest ? snapped.Size : Vector2.Round(area.Size * Density), Vector2.One);
        var piece = BoxPiece.Of(box, (int)size.X, (int)size.Y, Density);
        var (page, pixels) = _atlas.Find(piece, _boxes);
        var (placement, tint) = (Place(area, size), Color.White.Faded(alpha));
        var (across, down) = (size.X - piece.Width, size.Y - piece.Height);
        for (var row = 0; row < Slice.CountOf(down); row++)
        {
            var y = Slice.Of(row, pixels.Height, piece.MiddleRow, down);
            for (var column = 0; column < Slice.CountOf(across); column++)
            {
                var x = Slice.Of(column, pixels.Width, piece.Width / 2, across);
                var source = new Rect(pixels.X + x.From, pixels.Y + y.From, x.FromLength, y.FromLength);
                _batch.Add(page, source, new Rect(x.To, y.To, x.ToLength, y.ToLength), placement, tint);
            }
        }
    }

    public void DrawSprite(Rect area, Sprite sprite, Color tint, float resolution = 1)
    {
        if (tint.A > 0 && EnterClip(area))
        {
            var size = Vector2.Max(Vector2.Round(area.Size * Density * resolution), Vector2.One);
            var tile = _atlas.Find(new SpritePiece(sprite, (int)size.X, (int)size.Y), _sprites);
            DrawWhole(tile, resolution < 1 ? ToPixels(area.Size / size, area.Position) : Place(area, size), tint);
        }
    }

    public void DrawText(string text, Vector2 topLeft, Font font, Color color)
    {
        var line = new Rect(topLeft, new Vector2(_fonts.Measure(text, font), font.LineHeight));
        if (color.A == 0 || !EnterClip(line))
        {
            return;
        }

        var density = Density;
        var piece = new TextPiece(text, font with { Size = font.Size * density });
        var baseline = new Vector2(0, font.Size * TextPiece.Baseline);
        var shown = line.Transformed(Transform);
        var keepsSize = Transform is { M11: > 0.9f and < 1.1f, M12: 0, M22: > 0.9f and < 1.1f }
            && Math.Abs(shown.Width - line.Width) <= TextSlack;
        var placement = keepsSize
            ? Matrix3x2.CreateTranslation(Vector2.Round((shown.Center - line.Size / 2 + baseline) * density))
            : ToPixels(Vector2.One / density, topLeft + baseline);
        DrawWhole(_atlas.Find(piece, _texts), Matrix3x2.CreateTranslation(-piece.Origin) * placement, color);
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>Applies the clip, unless nothing of the area would show and it need not even be painted.</summary>
    private bool EnterClip(Rect area)
    {
        var shows = !area.IsEmpty && !area.Transformed(Transform).Intersect(Clip).IsEmpty;
        if (shows)
        {
            _batch.ClipTo(_viewport.Snap(Clip));
        }

        return shows;
    }

    /// <summary>From the pixels of a piece of the given size to those of the area that it is to cover.</summary>
    private Matrix3x2 Place(Rect area, Vector2 size) => IsAtRest
        ? Matrix3x2.CreateTranslation(Vector2.Round((area.Position + Transform.Translation) * _viewport.Scale))
        : ToPixels(area.Size / size, area.Position);

    private Matrix3x2 ToPixels(Vector2 unitsPerPixel, Vector2 origin) =>
        Matrix3x2.CreateScale(unitsPerPixel) * Matrix3x2.CreateTranslation(origin)
        * Transform * Matrix3x2.CreateScale(_viewport.Scale);

    private void DrawWhole(Tile tile, in Matrix3x2 placement, Color tint) =>
        _batch.Add(tile.Page, tile.Pixels, new Rect(new Vector2(-Bitmaps.Margin), tile.Pixels.Size), placement, tint);
}
