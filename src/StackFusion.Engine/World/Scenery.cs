using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.World;

/// <summary>
/// What shows behind the interface. The camera never moves, so all that stands still is one painted backdrop, and
/// only the decals and cubes under this object are drawn in perspective.
/// </summary>
public sealed class Scenery(Camera camera, Sprite _backdrop) : Service<Scenery>
{
    private readonly List<CubeRenderer> _cubes = [];

    public Camera Camera { get; } = camera;

    /// <summary>The height of the plane that takes the shadows.</summary>
    public float FloorY { get; init; }

    /// <summary>The soft patch that a cube casts, about half as wide again as the cube.</summary>
    public Sprite? Shadow { get; init; }

    public void Draw(IWorldCanvas canvas)
    {
        canvas.Begin(Camera, _backdrop);
        _cubes.Clear();
        Visit(Node, canvas);
        _cubes.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var cube in _cubes)
        {
            DrawShadow(cube, canvas);
        }

        foreach (var cube in _cubes)
        {
            canvas.DrawCube(cube.Pose, cube.Face, cube.Tint);
        }

        canvas.End();
    }

    protected override void OnCreate() => Register();

    private void Visit(Node node, IWorldCanvas canvas)
    {
        if (node is Decal { Sprite: { } sprite } decal)
        {
            canvas.DrawDecal(decal.ToWorld, sprite, decal.Tint);
        }
        else if (node is CubeRenderer cube && cube.PrepareFor(Camera))
        {
            _cubes.Add(cube);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is Node3D { ActiveSelf: true } child)
            {
                Visit(child, canvas);
            }
        }
    }

    // The higher the cube, the wider and paler its shadow.
    private void DrawShadow(CubeRenderer cube, IWorldCanvas canvas)
    {
        if (Shadow is null || !cube.CastsShadow)
        {
            return;
        }

        var pose = cube.Pose;
        var side = pose.X.Length();
        var height = Math.Clamp(pose.Translation.Y - FloorY - side / 2, 0, 4);
        var toWorld = Matrix4x4.CreateScale(side * (1.45f + height / 10))
            * Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateRotationY(MathF.Atan2(pose.M31, pose.M33));
        toWorld.Translation = pose.Translation with { Y = FloorY } + new Vector3(0.07f, 0, -0.07f) * side;
        canvas.DrawShadow(toWorld, Shadow, Color.White.Faded(1 / (1 + height / 2)));
    }
}
