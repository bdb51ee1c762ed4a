using StackFusion.Engine.Physics;
using StackFusion.Engine.World;
using static StackFusion.Game.Gameplay.Table.TableLayout;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>The unseen parts of the table: a closed box with thick walls, and the two zones.</summary>
internal static class TableBounds
{
    private const float Ceiling = 20;
    private const float Thickness = 6;
    private const float Span = 50;

    public static Node3D Build(PhysicsWorld physics)
    {
        // The finish zone ends short of the waiting cube, and is low enough for a jump to clear it.
        var finish = new Trigger(physics, new Vector3(2 * HalfWidth, 1, 0.2f));
        var slowing = new Trigger(physics, new Vector3(2 * HalfWidth, 2 * Ceiling, 0.1f));

        return new Node3D().Containing(
            Wall(-Vector3.UnitY, -Floor),
            Wall(Vector3.UnitY, Ceiling),
            Wall(Vector3.UnitX, HalfWidth),
            Wall(-Vector3.UnitX, HalfWidth),
            Wall(Vector3.UnitZ, FarWall),
            Wall(-Vector3.UnitZ, -NearWall),
            Zone(FinishLine - 0.1f).With(finish, new FinishWall(finish)),
            Zone(FinishLine + 0.45f).With(slowing, new DownSpeedZone(slowing, 0.2f)));

        Node3D Wall(Vector3 outwards, float distance)
        {
            var size = new Vector3(Span) - Vector3.Abs(outwards) * (Span - Thickness);
            return new Node3D { LocalPosition = outwards * (distance + Thickness / 2) }
                .With(new Body(physics, size) { Layer = Layers.TableBorder });
        }
    }

    private static Node3D Zone(float z) => new() { LocalPosition = new Vector3(0, 0, z) };
}
