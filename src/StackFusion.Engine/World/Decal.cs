using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Engine.World;

/// <summary>A flat picture on the floor, under every cube: a unit square in the object's x-y plane.</summary>
public sealed class Decal(Sprite? sprite) : Node3D
{
    /// <summary>The rotation that lays a decal down, with its top edge away from the player.</summary>
    public static Quaternion Flat { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public Sprite? Sprite { get; } = sprite;

    public Color Tint { get; set; } = Color.White;
}
