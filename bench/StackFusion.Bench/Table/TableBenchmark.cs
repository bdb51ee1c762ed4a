using System.Numerics;
using Raylib_cs;
using StackFusion.Desktop.Windowing;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Testing;
using static StackFusion.Bench.Measuring;

namespace StackFusion.Bench.Table;

/// <summary>What a frame costs with 30 cubes on the table, against the plainest Raylib scene.</summary>
internal sealed class TableBenchmark : IBenchmark
{
    private const int CubeCount = 30;
    private const int Rounds = 10;
    private const int FramesPerRound = 100;

    public string Name => "table";

    public Task<IReadOnlyList<Figure>> Run(string folder)
    {
        using var window = new GameWindow((540, 960));
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        using var game = TestGame.Launched();
        game.FrameTime = TimeSpan.FromSeconds(1.0 / 60);
        var cubes = FillTable(game);
        List<double> updates = [], frames = [], bareFrames = [];

        // The two scenes take turns, so that other work on the machine weighs on both. The first round warms up.
        for (var round = 0; round <= Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
            {
                // Cubes that have gone to sleep would cost the physics nothing.
                cubes.ForEach(cube => cube.Rigid.AddForce(Vector3.UnitY));
                game.World.Clock.Advance(game.FrameTime);
                updates.Add(Milliseconds(game.Stage.Frame));
                frames.Add(updates[^1] + Milliseconds(() => window.Draw(game.Stage)));
                game.Network.Deliver();
            }

            bareFrames.AddRange(Enumerable.Range(0, FramesPerRound).Select(_ => Milliseconds(DrawBareScene)));
        }

        var bare = bareFrames.Skip(FramesPerRound).Median();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("update_ms", updates.Skip(FramesPerRound).Average(), AtMost: 0.3),
            new("bare_frame_ms", bare),
            new("frame_ms", frames.Skip(FramesPerRound).Median(), AtMost: 1.8 * bare),
            new("frame_p99_ms", frames.Skip(FramesPerRound).Percentile(99), AtMost: 16.6),
            new("idle_alloc_bytes", IdleAllocation(game, window), AtMost: 256),
        ]);
    }

    // One cube of each value, and the rest of the one that never merges.
    private static List<MergeCubeController> FillTable(TestGame game)
    {
        game.Shoot();
        game.Wait(10);
        game.SweepTable();
        for (var i = 0; i < CubeCount; i++)
        {
            game.Place((IndexType)Math.Min(i, (int)IndexType.INDEX_512k), 0, 0).Rigid.Position = PlaceOf(i);
        }

        game.Wait(2);
        return game.Cubes;
    }

    // Five rows of four, and a second layer on the far ones.
    private static Vector3 PlaceOf(int cube) => new(cube % 4 * 1.15f - 1.72f, cube / 20, 0.9f - cube % 20 / 4 * 1.1f);

    private static void DrawBareScene()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.BeginMode3D(new Camera3D(
            new Vector3(0, 10, -8), new Vector3(0, -0.4f, -2.44f), Vector3.UnitY, 59, CameraProjection.Perspective));
        Raylib.DrawPlane(new Vector3(0, -0.5f, -2.5f), new Vector2(5, 8), Color.Beige);
        for (var i = 0; i < CubeCount; i++)
        {
            Raylib.DrawCube(PlaceOf(i), 1, 1, 1, Raylib.ColorFromHSV(i * 12, 0.7f, 0.9f));
        }

        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    private static double IdleAllocation(TestGame game, GameWindow window)
    {
        // A whole minute, so that countdowns and a change of the banner weigh what they do in play.
        const int Frames = 3600;
        game.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            game.World.Clock.Advance(game.FrameTime);
            window.PollInput(game.Stage.Input);
            game.Stage.Frame();
            window.Draw(game.Stage);
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
