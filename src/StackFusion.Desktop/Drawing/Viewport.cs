using StackFusion.Engine.Drawing;
using StackFusion.Engine.Widgets;

namespace StackFusion.Desktop.Drawing;

/// <summary>Where the layout lies in a window or a picture: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(int TargetWidth, int TargetHeight)
{
    /// <summary>Pixels to a layout unit.</summary>
    public float Scale => Math.Min(TargetWidth / Canvas.Area.Width, TargetHeight / Canvas.Area.Height);

    public int Width => (int)MathF.Round(Canvas.Area.Width * Scale);

    public int Height => (int)MathF.Round(Canvas.Area.Height * Scale);

    public int Left => (TargetWidth - Width) / 2;

    public int Top => (TargetHeight - Height) / 2;

    /// <summary>The gap under the layout; OpenGL counts rows from there.</summary>
    public int Bottom => TargetHeight - Height - Top;

    public bool FillsTarget => Width == TargetWidth && Height == TargetHeight;

    public Vector2 ToLayout(Vector2 pixel) => (pixel - new Vector2(Left, Top)) / Scale;

    public Vector2 ToPixel(Vector2 point) => point * Scale + new Vector2(Left, Top);

    /// <summary>A part of the layout in whole pixels from the layout's own corner.</summary>
    internal Rect Snap(Rect area)
    {
        var corner = Vector2.Round(area.Position * Scale);
        return new Rect(corner, Vector2.Round((area.Position + area.Size) * Scale) - corner);
    }
}
