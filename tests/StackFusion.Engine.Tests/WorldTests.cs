/*
 * Tests bodies, triggers, contacts and the drawing of cubes in a world without gravity. The
 * constructor attaches a PhysicsWorld to _root, and AddBox places cubes of size 1 and mass 1 below
 * it, so a body keeps its speed until something touches it. Frames drive the simulation. The
 * drawing test calls Scenery itself and hands it a canvas that remembers the pose of the cube.
 */
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Physics;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Tree;
using StackFusion.Engine.World;

namespace StackFusion.Engine.Tests;

public sealed class WorldTests : BareStage
{
    private readonly Node3D _root = new();
    private readonly PhysicsWorld _physics;

    public WorldTests() => _physics = Scene.Add(_root).Attach(new PhysicsWorld(gravity: 0, 0, 0));

    [Fact]
    public void A_body_moves_smoothly_between_steps_and_a_stall_is_not_caught_up()
    {
        var (place, body) = AddBox(Vector3.Zero);
        body.Velocity = Vector3.UnitX;
        Frames();

        // At a speed of 1 a frame of 5 milliseconds must move the box by 0.005, without waiting
        // for a whole step. An hour would make 3,600, but the frame counts for no more than about
        // 0.1.
        Assert.Equal(0.005, Travel(TimeSpan.FromMilliseconds(5)), 0.0005);
        Assert.Equal(0.1, Travel(TimeSpan.FromHours(1)), 0.005);

        float Travel(TimeSpan frame)
        {
            var before = place.Position.X;
            Time.Advance(frame);
            Stage.Frame();
            return place.Position.X - before;
        }
    }

    [Fact]
    public void A_moving_body_passes_a_kinematic_one_and_a_trigger_and_touches_a_solid_one()
    {
        var (_, mover) = AddBox(Vector3.Zero);
        AddBox(new Vector3(2, 0, 0)).Body.IsKinematic = true;
        AddBox(new Vector3(7, 0, 0));
        var zone = _root.Add(new Node3D { Position = new Vector3(4, 0, 0) }).Attach(new Trigger(_physics, Vector3.One));
        zone.Entered.Add(_ => Trace.Add("entered"));
        zone.Left.Add(_ => Trace.Add("left"));
        mover.Collided.Add(contact => Trace.Add($"touched at {contact.Point.X:F1}"));

        // At a speed of 2 the 36 frames cover up to 7.2 units. The mover needs 6: its front is
        // then at 6.5, where the box centred on 7 begins. The kinematic box at 2 leaves no note
        // and does not slow it.
        mover.Velocity = new Vector3(2, 0, 0);
        Frames(36);

        Assert.Equal(["entered", "left", "touched at 6.5"], Trace.Take(3));
    }

    [Fact]
    public void The_contacts_of_one_step_are_told_oldest_body_first_so_that_a_run_repeats()
    {
        var boxes = Enumerable.Range(0, 16).ToList();
        // The boxes form eight pairs, 3 apart in depth. Within a pair the centres are 0.9 apart,
        // so the two overlap by 0.1 and each box has one contact to tell. The notes must come in
        // the order of creation.
        boxes.ForEach(i => AddBox(new Vector3(i % 2 * 0.9f, 0, i / 2 * 3)).Body.Collided.Add(_ => Trace.Add($"{i}")));

        Frames();

        Assert.Equal(boxes.Select(i => $"{i}"), Trace);
    }

    [Fact]
    public void The_set_of_pairs_that_may_touch_starts_small_and_grows_when_a_pile_fills_it()
    {
        using var bare = new Jitter2.World();
        Assert.True(PairSet.Shrink(bare));
        Assert.Equal(PairSet.Slots, bare.DynamicTree.HashSetInfo.TotalSize);

        // A hundred boxes in one heap make some five thousand pairs, more than the slots: each box still meets others.
        var touched = new HashSet<int>();
        for (var i = 0; i < 100; i++)
        {
            // A copy for each turn of the loop: the lambda would otherwise see the shared i at its
            // last value.
            var box = i;
            // The heap is 5 by 4 by 5 boxes with centres a quarter apart. On no axis are two
            // centres more than 1 apart, so nearly all the cubes overlap.
            AddBox(new Vector3(i % 5, i / 25, i / 5 % 5) * 0.25f).Body.Collided.Add(_ => touched.Add(box));
        }

        Frames(2);

        Assert.Equal(100, touched.Count);
    }

    /// <summary>
    /// Side by side, the gap is x - 1: 0.01 still touches and 0.03 does not. Turned by 45 degrees,
    /// the second cube reaches 0.707 instead of 0.5, so contact begins at 1.207; 1.21 is a hair
    /// away and 1.24 too far. At 5 degrees it begins at 1.042.
    /// </summary>
    [Theory]
    [InlineData(1.01f, 0, 0, 0, true)]
    [InlineData(1.03f, 0, 0, 0, false)]
    [InlineData(1.01f, 0.5f, 0.9f, 0, true)]
    [InlineData(1.01f, 0, 1.01f, 0, true)]
    [InlineData(1.01f, 1.03f, 0, 0, false)]
    [InlineData(1.21f, 0, 0, 45, true)]
    [InlineData(1.24f, 0, 0, 45, false)]
    [InlineData(1.05f, 0, 0, 5, true)]
    public void Boxes_touch_when_they_meet_or_lie_a_hair_apart_however_they_are_turned(
        float x, float y, float z, float yaw, bool touching)
    {
        var (_, first) = AddBox(Vector3.Zero);
        var (_, second) = AddBox(new Vector3(x, y, z), yaw);

        Assert.Equal(touching, first.Touches(second));
        Assert.Equal(touching, second.Touches(first));
        // Nothing has moved, yet a kinematic body no longer counts as touched.
        second.IsKinematic = true;
        Assert.False(first.Touches(second));
    }

    /// <summary>
    /// A cube keeps its outline after a quarter turn, so the drawn yaw is what remains beyond whole
    /// quarters: 200 - 180 = 20 and 60 - 90 = -30.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0)]
    [InlineData(90, 0, 90, 0)]
    [InlineData(200, 0, 0, 20)]
    [InlineData(60, 90, 0, -30)]
    public void A_tumbled_cube_is_drawn_upright(float yaw, float pitch, float roll, float drawnYaw)
    {
        const float Radian = MathF.PI / 180;
        var camera = new Camera(new Vector3(0, 9, -9), Vector3.Zero, 800);
        var scenery = _root.Attach(new Scenery(camera, new Sprite("Backdrop", () => "")));
        _root.Add(new CubeRenderer()).LocalRotation =
            Quaternion.CreateFromYawPitchRoll(yaw * Radian, pitch * Radian, roll * Radian);
        var canvas = new CubeCatcher();

        scenery.Draw(canvas);

        // M22 is the height of the turned up axis, and 1 means straight up. The yaw comes from
        // where the forward axis, the matrix's third row, points on the ground.
        Assert.Equal(1, canvas.Pose.M22, 0.001);
        Assert.Equal(drawnYaw, MathF.Atan2(canvas.Pose.M31, canvas.Pose.M33) / Radian, 0.1);
    }

    private (Node3D Place, Body Body) AddBox(Vector3 position, float yaw = 0)
    {
        var body = new Body(_physics, Vector3.One) { Mass = 1 };
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        return (_root.Add(new Node3D { Position = position, LocalRotation = turn }.With(body)), body);
    }

    private sealed class CubeCatcher : IWorldCanvas
    {
        public Matrix4x4 Pose { get; private set; }

        public void DrawCube(in Matrix4x4 toWorld, Sprite? face, Color tint) => Pose = toWorld;

        public void Begin(Camera camera, Sprite backdrop)
        {
        }

        public void DrawDecal(in Matrix4x4 toWorld, Sprite sprite, Color tint)
        {
        }

        public void DrawShadow(in Matrix4x4 toWorld, Sprite sprite, Color tint)
        {
        }

        public void End()
        {
        }
    }
}
