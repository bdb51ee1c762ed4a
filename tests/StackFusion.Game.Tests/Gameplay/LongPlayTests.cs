/*
 * Plays many games in a row to find faults that show only after long play: cubes that escape,
 * equal cubes that fail to merge, or a game that stops. ShootAt waits until a shot is possible,
 * answering windows through AnswerWindow and advancing time through WatchFrame, which checks the
 * table after each frame it runs. The comparison of the two bot types lets the auto-player shoot
 * and only watches the frames.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;
using Xunit.Abstractions;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class LongPlayTests(ITestOutputHelper _output) : AtTheTable
{
    /// <summary>
    /// Starts at 1 because the first game is already running; an answered lose panel adds one.
    /// </summary>
    private int _games = 1;
    private int _idleFrames;

    /// <summary>
    /// Counts the shot sounds heard so far, whoever fired. The total goes on growing across games,
    /// so a single game is measured by the difference.
    /// </summary>
    private int Shots => CollectionsMarshal.AsSpan(Game.Audio.Heard).Count("Shot");

    [Fact]
    public void Over_5000_shots_no_cube_leaves_the_table_and_the_game_never_stands_still()
    {
        // The fixed seed gives the same series of lanes in each run, so a failure can be repeated.
        var random = new Random(7);
        Game.FrameTime = TimeSpan.FromMilliseconds(40);
        while (Shots < 5000)
        {
            ShootAt(float.Lerp(-2, 2, random.NextSingle()));
        }

        _output.WriteLine($"{Shots} shots in {_games} games, record {IngameManager.record}");
        // The bounds correspond to an average of 25 to 500 shots a game. Outside them, losing has
        // become far too easy or almost impossible.
        Assert.InRange(_games, 10, 200);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Equal_cubes_that_come_to_rest_in_contact_merge_before_the_next_shot(int seed)
    {
        var random = new Random(seed);
        Game.FrameTime = TimeSpan.FromMilliseconds(40);
        List<(MergeCubeController, MergeCubeController)> touching = [];
        while (Shots < 300)
        {
            ShootAt(float.Lerp(-2, 2, random.NextSingle()));
            // A pair fails only if it was also in the list after the previous shot; one that has
            // just met still has time to merge.
            if (Game.UnmergedPairs.Intersect(touching).ToList() is [var (one, other), ..])
            {
                var apart = Vector3.Distance(one.Rigid.Position, other.Rigid.Position);
                Assert.Fail($"Two {one.IndexType} cubes {apart:F2} apart have touched since shot {Shots - 1}.");
            }

            touching = Game.UnmergedPairs;
        }
    }

    [Fact]
    public void Smart_outscores_stupid()
    {
        var bot = OpenBot();
        Game.Click("Bot_Done");

        Assert.True(MedianScore(BotType.Smart) > MedianScore(BotType.Stupid));

        int MedianScore(BotType type)
        {
            Game.Click("Bot_Open", "Bot_Type", $"Bot_{type}", "Bot_Done");
            Assert.Equal(type, bot.BotType);
            Game.Session.RestartLevel();
            var games = Enumerable.Range(0, 5).Select(_ => PlayAGame()).Order().ToList();
            _output.WriteLine($"{type} (score, shots): {string.Join(' ', games)}");
            // The tuples are sorted by score first, so index 5 / 2 = 2 is the median and one lucky
            // game cannot decide the result.
            return games[games.Count / 2].Score;
        }
    }

    // A smart game can last a thousand shots, and is decided long before.
    private (int Score, int Shots) PlayAGame()
    {
        var before = Shots;
        // A reward window also pauses the game but leaves cubes on the table, so only a pause with
        // an empty table counts as lost.
        while (Shots - before < 150 && (!IngameManager.pause || Game.Session.cubes.Count > 0))
        {
            WatchFrame();
        }

        // Must be read before the restart, which resets the score.
        var result = (IngameManager.score, Shots - before);
        Game.Session.RestartLevel();
        return result;
    }

    private void ShootAt(float lane)
    {
        while (!Game.CanShoot)
        {
            AnswerWindow();
            WatchFrame();
        }

        Game.Shoot(lane);
    }

    private void AnswerWindow()
    {
        // A click on a window that is still popping up can miss its button.
        if (IngameManager.pause)
        {
            Game.Settle();
        }

        // Checked again because the pause or the window may have ended while the interface
        // settled.
        if (!IngameManager.pause || Game.TopWindow is null)
        {
            return;
        }

        // A window that has opened by itself holds its answers back for a moment, and another may open over it.
        Game.WaitUntil(() => Game.TopWindow is not { } top || Game.CanClick(AnswerTo(top)), seconds: 2);
        // The window is asked for again, since the one that was waited for may have closed or been
        // covered by another.
        if (Game.TopWindow is { } window)
        {
            _games += window == TableSteps.LosePanel ? 1 : 0;
            Game.Click(AnswerTo(window));
        }
    }

    private static string AnswerTo(string window) => window switch
    {
        TableSteps.LosePanel => "Lose_Restart",
        TableSteps.RewardWindow => "Reward_Claim",
        _ => "Close",
    };

    private void WatchFrame()
    {
        Game.Frame();
        // Counts frames in a row that have neither a ready cube nor an open window, and any other
        // frame resets it. At 40 ms a frame the limit of 30 is 1.2 seconds.
        _idleFrames = Game.Session.ReadyCube is null && !PauseWhileOpen.AnyOpen ? _idleFrames + 1 : 0;
        Assert.True(_idleFrames < 30, "There has long been neither a waiting cube nor a window.");
        foreach (var place in Game.Session.cubes.Select(cube => cube.Rigid.Position))
        {
            // A fast cube sinks into a wall for a step before it is pushed out.
            Assert.InRange(Math.Abs(place.X), 0, TableLayout.HalfWidth + 0.5f);
            // The upper bound is generous because merged cubes may jump; the lower one catches a
            // cube that falls through the floor.
            Assert.InRange(place.Y, TableLayout.Floor - 0.5f, 12);
            Assert.InRange(place.Z, TableLayout.NearWall - 0.5f, TableLayout.FarWall + 0.5f);
        }
    }
}
