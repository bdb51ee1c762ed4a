using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Layouts;

/// <summary>Children side by side. Those that fill share the room left; if none does, the group is centred.</summary>
public sealed class Row(float _gap) : Widget
{
    /// <summary>Where the group sits when there is room left, from 0 at the left to 1 at the right.</summary>
    public float Justify { get; set => Change(ref field, value); } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        var slots = Divide(width);
        var sizes = slots.ConvertAll(slot => slot.Child.Measure(slot.Width));
        return sizes.Count == 0
            ? Vector2.Zero
            : new Vector2(sizes.Sum(size => size.X) + _gap * (sizes.Count - 1), sizes.Max(size => size.Y));
    }

    protected override void ArrangeContent(Rect area)
    {
        var slots = Divide(area.Width);
        var x = area.X + (area.Width - slots.Sum(slot => slot.Width) - _gap * (slots.Count - 1)) * Justify;
        foreach (var (child, width) in slots)
        {
            child.Arrange(area with { X = x, Width = width });
            x += width + _gap;
        }
    }

    // Fixed widths are served first, so that a long text shrinks or wraps and never pushes an icon out.
    private List<(Widget Child, float Width)> Divide(float width)
    {
        var children = Shown.ToList();
        var left = width - _gap * (children.Count - 1);
        var widths = new Dictionary<Widget, float>();
        foreach (var child in children.Where(child => !child.Width.Fills).OrderBy(child => child.Width.Fixed is null))
        {
            left -= widths[child] = child.Measure(Math.Max(left, 0)).X;
        }

        var share = Math.Max(left, 0) / Math.Max(children.Count - widths.Count, 1);
        return children.ConvertAll(child => (child, widths.GetValueOrDefault(child, share)));
    }
}
