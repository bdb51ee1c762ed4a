using StackFusion.Engine.Drawing;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets;

/// <summary>
/// A rectangle of the interface. A plain one lays its children over each other, and is the group that fades or locks
/// them together.
/// </summary>
public partial class Widget : Node
{
    public Box? Background { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Moves the widget from its place without moving its neighbours.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>When false, neither this control nor any under it reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keeps the pointer from whatever lies under the widget, the table included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts the children off at the widget's edges.</summary>
    public bool Clips { get; init; }

    /// <summary>The widget hides the whole screen, so nothing behind it needs drawing.</summary>
    public bool CoversScreen { get; init; }

    /// <summary>Shown, and interactable along with all its ancestors.</summary>
    public bool IsUsable => ActiveInHierarchy && Interactable && Parent is not Widget { IsUsable: false };

    public Rect ScreenBounds => LocalBounds.Transformed(ToScreen);

    protected Rect LocalBounds => new(Vector2.Zero, Size);

    protected ShownChildren Shown => new(Children);

    /// <summary>How a control's state fades its children.</summary>
    private protected virtual float FaceAlpha => 1;

    /// <summary>How a control's state moves it and its children, to the eye only.</summary>
    private protected virtual Matrix3x2 FaceTransform => Matrix3x2.Identity;

    private Matrix3x2 ToScreen => Parent is Widget parent ? ToParent * parent.ToScreen : ToParent;

    private Matrix3x2 ToParent
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(Position + Offset);
            return Rotation == 0 && Scale == Vector2.One
                ? shift
                : Matrix3x2.CreateScale(Scale, Size / 2)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Size / 2) * shift;
        }
    }

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    /// <summary>Draws the widget itself, over its background and under its children.</summary>
    protected virtual void DrawContent(ICanvas canvas, float alpha)
    {
    }

    /// <summary>Draws the widget and its children, but nothing that comes before <paramref name="first"/>.</summary>
    private protected void Draw(ICanvas canvas, Matrix3x2 parent, float alpha, ref Widget? first)
    {
        const float Overhang = 160;
        var transform = FaceTransform * ToParent * parent;
        var area = LocalBounds.Transformed(transform);
        var clip = canvas.Clip;
        alpha *= Math.Min(Alpha, 1);
        if (alpha <= 0 || area.Y > clip.Bottom + Overhang || area.Bottom < clip.Y - Overhang
            || (first is not null && !first.IsWithin(this)))
        {
            return;
        }

        first = first == this ? null : first;
        if (first is null)
        {
            canvas.Transform = transform;
            if (Background is { } background)
            {
                canvas.DrawBox(LocalBounds, background, alpha);
            }

            DrawContent(canvas, alpha);
        }

        canvas.Clip = Clips ? clip.Intersect(area) : clip;
        foreach (var child in Shown)
        {
            child.Draw(canvas, transform, alpha * FaceAlpha, ref first);
        }

        canvas.Clip = clip;
    }

    /// <summary>The topmost widget that takes the pointer at a point of the parent's space.</summary>
    private protected Widget? HitTest(Vector2 point)
    {
        if (!Matrix3x2.Invert(ToParent, out var inverse))
        {
            return null;
        }

        point = Vector2.Transform(point, inverse);
        var inside = LocalBounds.Contains(point);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Children[i] is Widget { ActiveSelf: true } child && child.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return inside && BlocksPointer ? this : null;
    }

    /// <summary>The topmost widget that hides everything behind it.</summary>
    private protected Widget? FindCover()
    {
        if (Alpha < 1)
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0 && !CoversScreen; i--)
        {
            if (Children[i] is Widget { ActiveSelf: true } child && child.FindCover() is { } cover)
            {
                return cover;
            }
        }

        return CoversScreen ? this : null;
    }
}
