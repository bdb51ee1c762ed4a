/*
 * Sums the children's wanted heights to measure, and again to arrange, so that the height left
 * over can go to those that fill.
 */
using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Layouts;

/// <summary>Children from the top down. Those that fill share the height left.</summary>
public sealed class Column(float _gap) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        // The negative gap cancels the one gap too many; an empty column is clamped to zero below.
        var size = new Vector2(0, -_gap);
        foreach (var child in Shown)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y + _gap);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        // With height 100, gap 10, one child of 30 and one that fills, 110 - 40 - 10 leaves 60.
        var (left, filling) = (area.Height + _gap, 0);
        foreach (var child in Shown)
        {
            left -= _gap + (child.Height.Fills ? 0 : child.Measure(area.Width).Y);
            filling += child.Height.Fills ? 1 : 0;
        }

        var y = area.Y;
        foreach (var child in Shown)
        {
            var height = child.Height.Fills ? Math.Max(left, 0) / filling : child.Measure(area.Width).Y;
            child.Arrange(area with { Y = y, Height = height });
            y += height + _gap;
        }
    }
}
