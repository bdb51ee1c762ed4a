using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets;

// Layout runs in two passes, and only over what has changed: a widget says how large it wants to be at a given
// width, then its parent gives it a slot to sit in.
public partial class Widget
{
    private float _measuredAt = float.NaN;
    private Vector2 _wanted;
    private bool _arranged;

    public Length Width { get; set => Change(ref field, value); }

    public Length Height { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The widget is an ornament or a badge: its parent does not grow to hold it.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>The top left corner in the parent's space, as last laid out.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The size that the widget wants within a width, its margin included.</summary>
    protected internal Vector2 Measure(float availableWidth)
    {
        if (availableWidth != _measuredAt)
        {
            var width = Math.Max((Width.Fixed ?? availableWidth - Margin.Total.X) - Padding.Total.X, 0);
            var content = MeasureContent(width) + Padding.Total;
            _wanted = new Vector2(Width.Fixed ?? content.X, Height.Fixed ?? content.Y) + Margin.Total;
            _measuredAt = availableWidth;
        }

        return _wanted;
    }

    protected internal void Arrange(Rect slot)
    {
        var room = slot.Inset(Margin);
        var wanted = Measure(slot.Width) - Margin.Total;
        var size = new Vector2(Width.Fills ? room.Width : wanted.X, Height.Fills ? room.Height : wanted.Y);
        Position = room.Position + (room.Size - size) * Alignment;
        if (size != Size || !_arranged)
        {
            (Size, _arranged) = (size, true);
            ArrangeContent(LocalBounds.Inset(Padding));
        }
    }

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown)
        {
            size = child.Floats ? size : Vector2.Max(size, child.Measure(width));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Shown)
        {
            child.Arrange(area);
        }
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>Sets a value on which the layout depends.</summary>
    protected void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }

    internal void InvalidateLayout()
    {
        (_measuredAt, _arranged) = (float.NaN, false);
        (Parent as Widget)?.InvalidateLayout();
    }
}
