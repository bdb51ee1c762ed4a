using StackFusion.Engine.World;

namespace StackFusion.Game.Gameplay.Effects;

/// <summary>Turns its object about the vertical axis, at some degrees a second.</summary>
public sealed class AutoRotation(int _rotationSpeed = 25) : Component
{
    private float _x;

    protected override void Update()
    {
        _x = (_x + Clock.DeltaTime * _rotationSpeed) % 360;
        ((Node3D)Node).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_x));
    }
}
