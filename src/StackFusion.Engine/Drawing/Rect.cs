/*
 * Describes areas by corner and size, and derives overlaps, insets and bounds as new values.
 * Intersections and transformed bounds go through one helper that keeps their sizes from going
 * negative.
 */
namespace StackFusion.Engine.Drawing;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Intersect(Rect other) => Between(
        Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>
    /// Insets larger than the rectangle leave a negative size, which counts as empty.
    /// </summary>
    public Rect Inset(Insets insets) => new(Position + new Vector2(insets.Left, insets.Top), Size - insets.Total);

    /// <summary>The smallest rectangle around this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Each side adds the absolute reach of its turned axis: 4 by 2 turned a quarter gives half
        // extents of 1 and 2.
        var half = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        return Between(center - half, center + half);
    }

    private static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float distance) => new(distance, distance, distance, distance);
}
