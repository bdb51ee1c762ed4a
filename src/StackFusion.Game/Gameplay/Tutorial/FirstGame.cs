/*
 * Lays out the starting cubes and builds the animated aiming hint for a new player. Layout places
 * cubes directly in the table's physics world and leaves it to its two components whether they
 * stay; Hint pairs a looping gesture with the component that hides it.
 */
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Tutorial;

/// <summary>What a new player finds: a few cubes to aim at, and a hand that shows how.</summary>
internal static class FirstGame
{
    public static Node3D Layout(GameTable table)
    {
        Node3D Cube(IndexType value, float x, float z)
        {
            var cube = CubeTemplate.Build(value, table.Physics).Transform;
            cube.LocalPosition = new Vector3(x, 0, z);
            return cube;
        }

        // StartCube goes first because DefaultCubes sets the shown key that StartCube tests, and
        // moves the children out to the parent; a cube added later would miss both.
        return new Node3D()
            .Containing(
                Cube(IndexType.INDEX_16, -1.75f, 0.85f),
                Cube(IndexType.INDEX_4, 0, 0.85f),
                Cube(IndexType.INDEX_32, 1.75f, 0.85f),
                Cube(IndexType.INDEX_8, -1.45f, -0.6f),
                Cube(IndexType.INDEX_64, 1.45f, -0.6f))
            .With(new StartCube(() => Cube(IndexType.INDEX_2, 0, -1.5f)), new DefaultCubes());
    }

    public static Widget Hint()
    {
        var hand = Ui.Icon("Hand", 80);
        var words = Ui.Column(0, Ui.Strong("Tutorial_Aim"), Ui.Small("Tutorial_Merge"))
            .Hug().On(Surfaces.Dialog with { Radius = 20 }).Pad(20, 10).At(Anchor.Top, 0, 520);

        // The hand presses, slides right and left, and lifts off again.
        var gesture = new AnimationClip(2.6f, Loops: true, Pose: t =>
        {
            // The press fades in by t = 0.1, holds until 0.82 and is gone at 0.92; at t = 0.05 it
            // is 0.5. The slide fills 0.1 to 0.8, and the hand then rests, faint, until 2.6.
            var pressed = Math.Clamp(Math.Min(t, 0.92f - t) / 0.1f, 0, 1);
            var slide = Ease.InOut(Math.Clamp((t - 0.1f) / 0.7f, 0, 1));
            hand.Offset = new Vector2(8 + 110 * MathF.Sin(slide * MathF.Tau), 738);
            (hand.Scale, hand.Alpha) = (new Vector2(1.2f - 0.2f * pressed), 0.3f + 0.7f * pressed);
        });

        return Ui.Stack(words, hand.At(Anchor.Top)).Fill().Hidden().With(new Animator(gesture), new CubeIntroduction());
    }
}
