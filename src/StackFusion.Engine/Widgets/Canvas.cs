using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Engine.Widgets;

/// <summary>The root of the tree: it lays the interface out, draws it and gives it the input first.</summary>
public sealed class Canvas : Widget
{
    private readonly KeyboardRouter _keyboard;
    private readonly PointerRouter _pointer;

    internal Canvas(Input input)
    {
        ActiveInHierarchy = true;
        Width = Height = Length.Fill;
        _keyboard = new KeyboardRouter(this, input);
        _pointer = new PointerRouter(this, input, _keyboard);
    }

    /// <summary>The layout's space, whatever the size of the window.</summary>
    public static Rect Area => new(0, 0, 540, 960);

    /// <summary>A full-screen window is open, so the table need not be drawn.</summary>
    public bool HidesWorld => FindCover() is not null;

    /// <summary>The usable control under the pointer, for the window's choice of cursor.</summary>
    public Control? Hovered => _pointer.Hovered;

    public Widget? WidgetAt(Vector2 point) => HitTest(point);

    /// <summary>A click in the middle of the widget would land on it.</summary>
    public bool CanReach(Widget widget) => WidgetAt(widget.ScreenBounds.Center)?.IsWithin(widget) == true;

    public void Draw(ICanvas canvas)
    {
        var first = FindCover();
        canvas.Clip = Area;
        Draw(canvas, Matrix3x2.Identity, 1, ref first);
    }

    internal void UpdateLayout() => Arrange(Area);

    internal void InvalidateTree()
    {
        foreach (var widget in Subtree().OfType<Widget>())
        {
            widget.InvalidateLayout();
        }
    }

    internal void HandleInput()
    {
        UpdateLayout();
        _pointer.Route();
        _keyboard.Route();
    }
}
