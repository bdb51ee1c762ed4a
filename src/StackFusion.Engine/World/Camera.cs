using StackFusion.Engine.Widgets;

namespace StackFusion.Engine.World;

/// <summary>A fixed perspective view that fills the layout.</summary>
/// <param name="_focalLength">How many layout units one unit of space covers at a depth of one.</param>
public sealed class Camera(Vector3 position, Vector3 target, float _focalLength)
{
    private const float ShakeSeconds = 0.18f;

    private double _shakenAt;
    private float _shakeStrength;

    public Vector3 Position { get; } = position;

    public Matrix4x4 View { get; } = Matrix4x4.CreateLookAtLeftHanded(position, target, Vector3.UnitY);

    public Matrix4x4 Projection { get; } = Matrix4x4.CreatePerspectiveLeftHanded(
        Canvas.Area.Width / _focalLength, Canvas.Area.Height / _focalLength, 1, 50);

    /// <summary>How far a shake moves the picture just now, in layout units. Aiming takes no notice of it.</summary>
    public Vector2 ShakeOffset
    {
        get
        {
            var age = (float)(Stage.Current.Clock.RealTime - _shakenAt);
            var reach = _shakeStrength * Math.Max(1 - age / ShakeSeconds, 0);
            return new Vector2(MathF.Sin(age * 70) / 2, MathF.Sin(age * 55)) * reach;
        }
    }

    public void Shake(float strength) => (_shakenAt, _shakeStrength) = (Stage.Current.Clock.RealTime, strength);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return Canvas.Area.Center + new Vector2(seen.X, -seen.Y) * _focalLength / seen.Z;
    }

    /// <summary>The point that shows at a place of the layout, at some depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var across = (point - Canvas.Area.Center) * depth / _focalLength;
        return Position + Vector3.TransformNormal(new Vector3(across.X, -across.Y, depth), Matrix4x4.Transpose(View));
    }
}
