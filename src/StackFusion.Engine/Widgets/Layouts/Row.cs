using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Layouts;

/// <summary>Children side by side. Those that fill share the room left; if none does, the group is centred.</summary>
public sealed class Row(float _gap) : Widget
{
    // Kept between layouts, because a row that holds a countdown is laid out every second.
    private readonly Dictionary<Widget, float> _widths = [];

    /// <summary>Where the group sits when there is room left, from 0 at the left to 1 at the right.</summary>
    public float Justify { get; set => Change(ref field, value); } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        Divide(width);
        var size = new Vector2(-_gap, 0);
        foreach (var child in Shown)
        {
            var wanted = child.Measure(_widths[child]);
            size = new Vector2(size.X + wanted.X + _gap, Math.Max(size.Y, wanted.Y));
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var x = area.X + Divide(area.Width) * Justify;
        foreach (var child in Shown)
        {
            child.Arrange(area with { X = x, Width = _widths[child] });
            x += _widths[child] + _gap;
        }
    }

    /// <summary>Gives each child its width, and returns the room that is left over.</summary>
    private float Divide(float width)
    {
        _widths.Clear();
        var (left, filling) = (width + _gap, 0);
        foreach (var child in Shown)
        {
            left -= _gap;
            filling += child.Width.Fills ? 1 : 0;
        }

        // Fixed widths are served first, so that a long text shrinks or wraps and never pushes an icon out.
        Serve(static length => length.Fixed is not null);
        Serve(static length => length == Length.Auto);

        var share = Math.Max(left, 0) / Math.Max(filling, 1);
        foreach (var child in Shown)
        {
            _widths.TryAdd(child, share);
        }

        return left - share * filling;

        void Serve(Predicate<Length> hasTurn)
        {
            foreach (var child in Shown)
            {
                if (hasTurn(child.Width))
                {
                    left -= _widths[child] = child.Measure(Math.Max(left, 0)).X;
                }
            }
        }
    }
}
