/*
 * Assembles a cube from its mesh, physics body, bomb marker and components. The parts are created
 * first because the controller needs the body and the marker, and other components need the
 * controller or the mesh.
 */
using StackFusion.Engine.Physics;
using StackFusion.Engine.World;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Gameplay.Effects;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>What a cube is made of.</summary>
internal static class CubeTemplate
{
    private const float Mass = 1.5f;

    public static MergeCubeController Build(IndexType value, PhysicsWorld physics)
    {
        var mesh = new CubeRenderer();
        var body = new Body(physics, Vector3.One) { Mass = Mass, Layer = Layers.Cube };
        // Starts out hidden and appears when the controller's BecomeBomb shows it.
        var bombObj = BombMarker().Hidden();
        var cube = new MergeCubeController(value, body, bombObj, physics);

        // Attach comes last because it hands back the controller, which is what Build returns.
        // Destroyer completes the controller's SelfDestroy, which only hides the node.
        return new Node3D().Named($"{value}").Containing(mesh, bombObj)
            .With(body, new Destroyer(), new KinematicOff(cube), new SkinsActivate(value.Level(), mesh))
            .Attach(cube);
    }

    // A casing just large enough to hide the number, inside a turning ring.
    private static Node3D BombMarker() => new Node3D().Containing(
        new CubeRenderer(Sprites.Get("Sprites/Table/BombFace"))
        {
            LocalScale = new Vector3(1.03f),
            CastsShadow = false,
        },
        new Node3D().With(new AutoRotation()).Containing(new Decal(Sprites.Get("Sprites/Table/DangerRing"))
        {
            LocalPosition = new Vector3(0, TableLayout.Floor, 0),
            LocalRotation = Decal.Flat,
            LocalScale = new Vector3(1.7f),
        }));
}
