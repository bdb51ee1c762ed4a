/*
 * Cuts the active children into lines of _columns and stacks the lines. Arranging measures each
 * child at the cell width that its slot will have, so Arrange then finds that size cached.
 */
using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Layouts;

/// <summary>Children in columns of equal width; each line is as tall as its tallest child.</summary>
public sealed class Grid(int _columns, float _gap) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        var height = Lines().Sum(line => HeightOf(line, CellWidth(width)) + _gap) - _gap;
        return new Vector2(width, Math.Max(height, 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (width, y) = (CellWidth(area.Width), area.Y);
        foreach (var line in Lines())
        {
            var height = HeightOf(line, width);
            foreach (var (column, child) in line.Index())
            {
                child.Arrange(new Rect(area.X + column * (width + _gap), y, width, height));
            }

            y += height + _gap;
        }
    }

    /// <summary>
    /// Max would throw on an empty line, but Chunk yields none, even for a grid without children.
    /// </summary>
    private static float HeightOf(Widget[] line, float cellWidth) => line.Max(child => child.Measure(cellWidth).Y);

    private IEnumerable<Widget[]> Lines() => Shown.ToList().Chunk(_columns);

    /// <summary>
    /// Three columns in 100 units with a gap of 5 get (100 - 10) / 3 = 30 each.
    /// </summary>
    private float CellWidth(float width) => (width - _gap * (_columns - 1)) / _columns;
}
