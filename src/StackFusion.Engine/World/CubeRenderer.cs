using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Engine.World;

/// <summary>
/// A rounded unit cube with the same picture on every face. However it has tumbled, it is drawn in the one of its 24
/// look-alike poses that is nearest to upright, so the picture on top can always be read.
/// </summary>
public sealed class CubeRenderer(Sprite? face = null) : Node3D
{
    // A cube that balances between two poses must not flicker.
    private const float Reluctance = 0.1f;

    private static readonly Matrix4x4[] Symmetries = [.. ListSymmetries()];

    private Matrix4x4 _symmetry = Matrix4x4.Identity;

    public Sprite? Face { get; set; } = face;

    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; init; } = true;

    internal Matrix4x4 Pose { get; private set; }

    internal float Distance { get; private set; }

    /// <summary>Works out this frame's pose, and tells whether there is anything to see.</summary>
    internal bool PrepareFor(Camera camera)
    {
        var toWorld = ToWorld;
        var side = toWorld.X.Length();
        if (side < 0.01f || Tint.A == 0)
        {
            return false;
        }

        var best = Uprightness(_symmetry * toWorld) + Reluctance * side;
        foreach (ref readonly var symmetry in Symmetries.AsSpan())
        {
            if (Uprightness(symmetry * toWorld) is var uprightness && uprightness > best)
            {
                (best, _symmetry) = (uprightness, symmetry);
            }
        }

        Pose = _symmetry * toWorld;

        // Of two cubes with one centre the larger encloses the other, and is drawn after it.
        Distance = Vector3.Distance(toWorld.Translation, camera.Position) - side / 100;
        return true;
    }

    private static float Uprightness(in Matrix4x4 pose) => pose.M11 + pose.M22 + pose.M33;

    private static IEnumerable<Matrix4x4> ListSymmetries()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        return from up in axes
               from forward in axes
               where Vector3.Dot(up, forward) == 0
               select Matrix4x4.CreateWorld(Vector3.Zero, forward, up);
    }
}
