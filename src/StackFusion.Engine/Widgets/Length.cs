namespace StackFusion.Engine.Widgets;

/// <summary>A widget's extent along one axis: a number of layout units, its content's, or all the room left.</summary>
public readonly record struct Length(float? Fixed, bool Fills)
{
    public static Length Auto => default;

    public static Length Fill => new(null, true);

    public static implicit operator Length(float units) => new(units, false);
}

/// <summary>Where a widget sits in the room that its parent gives it, from (0, 0) top left to (1, 1).</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 0);

    public static Vector2 Top => new(0.5f, 0);

    public static Vector2 TopRight => new(1, 0);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 Bottom => new(0.5f, 1);

    public static Vector2 BottomRight => new(1, 1);
}
