using StackFusion.Engine.Drawing;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>A window onto taller content, moved by wheel and drag.</summary>
public sealed class ScrollView : Widget
{
    private const float ThumbWidth = 4;

    private readonly Box _thumb;
    private float _range;

    public ScrollView(Widget content, Box thumb)
    {
        _thumb = thumb;
        Content = Add(content);
        Clips = BlocksPointer = true;
    }

    public Widget Content { get; }

    /// <summary>Raised with <see cref="VerticalPosition"/> when the player scrolls or the content changes.</summary>
    public Signal<float> Scrolled { get; } = new();

    /// <summary>1 at the top and 0 at the end; content that fits is at its end.</summary>
    public float VerticalPosition
    {
        get => _range > 0 ? 1 - Distance / _range : 0;
        set => Distance = (1 - value) * _range;
    }

    private float Distance
    {
        get => -Content.Offset.Y;
        set => Content.Offset = new Vector2(0, -Math.Clamp(value, 0, _range));
    }

    public void ScrollBy(float distance)
    {
        Distance += distance;
        Scrolled.Raise(VerticalPosition);
    }

    protected override Vector2 MeasureContent(float width) => Content.Measure(width) with { Y = 0 };

    protected override void ArrangeContent(Rect area)
    {
        var height = Content.Measure(area.Width).Y;
        Content.Arrange(area with { Height = Content.Height.Fills ? Math.Max(height, area.Height) : height });
        var range = Math.Max(height - area.Height, 0);
        if (range != _range)
        {
            _range = range;
            Distance += 0;
            // Listeners may change the tree, which must not happen in the middle of laying it out.
            Stage.Current.Scenes.Context.Post(() => Scrolled.Raise(VerticalPosition));
        }
    }

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        if (_range > 0)
        {
            var length = Math.Max(Size.Y * Size.Y / (Size.Y + _range), 32);
            var top = (Size.Y - length) * Distance / _range;
            canvas.DrawBox(new Rect(Size.X + ThumbWidth, top, ThumbWidth, length), _thumb, alpha);
        }
    }
}
