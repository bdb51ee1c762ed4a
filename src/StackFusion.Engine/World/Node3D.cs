using StackFusion.Engine.Tree;

namespace StackFusion.Engine.World;

/// <summary>An object with a place in space: x to the right, y up and z away from the player.</summary>
public class Node3D : Node
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is Node3D parent ? Vector3.Transform(LocalPosition, parent.ToWorld) : LocalPosition;
        set => LocalPosition = Parent is Node3D parent && Matrix4x4.Invert(parent.ToWorld, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Matrix4x4 ToWorld
    {
        get
        {
            var toParent = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            toParent.Translation = LocalPosition;
            return Parent is Node3D parent ? toParent * parent.ToWorld : toParent;
        }
    }
}
