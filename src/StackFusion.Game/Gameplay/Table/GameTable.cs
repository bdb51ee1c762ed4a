/*
 * Assembles one table as a tree under a single root node: scenery, physics world, cube pool, aim
 * line, helpers and boundary boxes. The constructor's order matters, since the later parts are
 * handed the physics world and the pool made before them.
 */
using StackFusion.Engine.Physics;
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Cubes;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>Everything that has a place in space: the scenery, its physics and the cubes.</summary>
public sealed class GameTable
{
    public GameTable()
    {
        var scenery = new Scenery(Camera, TablePicture.Sprite)
        {
            FloorY = TableLayout.Floor,
            Shadow = Sprites.Get("Sprites/Table/Shadow"),
        };

        Physics = new PhysicsWorld(gravity: 30, 0.3f, 0.25f);
        // Cubes from this factory join the table's own physics world, which must therefore exist
        // before the pool is first asked for one.
        Pool = new PoolManager(value => CubeTemplate.Build(value, Physics));
        AimLine = new AimLine(Root);
        Root.With(scenery, Physics, Pool, new TouchingPairs(Physics, Pool), new Cleaner(Pool))
            .Containing(TableBounds.Build(Physics));
    }

    public Node3D Root { get; } = new Node3D().Named("Table");

    public Camera Camera { get; } = TableLayout.NewCamera();

    public PhysicsWorld Physics { get; }

    public PoolManager Pool { get; }

    public AimLine AimLine { get; }
}
