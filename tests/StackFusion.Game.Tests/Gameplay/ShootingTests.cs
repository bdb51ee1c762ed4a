/*
 * Covers the cube that waits at the shooter: how it is aimed, released, replaced and held back.
 * Game.WaitForCube hands out the waiting cube, Game.Tap releases it and Game.Shoot returns the
 * cube it has shot; the next one comes only after a while, and several tests step into that gap
 * with a tap, a restart or the end of the game. Game.Cubes is used to count what lies on the
 * table.
 */
using System.Numerics;
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Views;
using StackFusion.Game.Scenes;
using static StackFusion.Game.Gameplay.Cubes.IndexType;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class ShootingTests : AtTheTable
{
    [Fact]
    public void The_first_game_has_a_hint_and_a_layout_and_its_first_shot_scores()
    {
        Game.Prefs.DeleteKey("StarCubesShown");
        Game.Quit();
        Game.Boot();
        // This key must be missing when the main scene comes up, so it goes after Boot and before
        // the wait.
        Game.Prefs.DeleteKey("CubeIntroductionCompleted");
        Game.WaitForMainScene();
        Assert.True(Game.SeesKey("Tutorial_Aim"));
        Assert.Equal(6, Game.Cubes.Count);

        Assert.Equal(INDEX_2, Game.Shoot().IndexType);
        Game.Wait(0.5);
        Assert.False(Game.SeesKey("Tutorial_Aim"));
        // The first shot is an INDEX_2 that meets its equal in the prepared layout, which is worth
        // 1 point.
        Assert.Equal(1, IngameManager.score);
        Assert.Equal(["Shot", "Merge"], Game.Audio.Heard);

        // After a relaunch the hint and the layout are gone, but the score of 1 is kept.
        Game.Launch();
        Assert.False(Game.SeesKey("Tutorial_Aim"));
        Assert.Empty(Game.Cubes);
        Assert.Equal(1, IngameManager.score);
    }

    /// <summary>
    /// A drag of 42.5 moves the cube by 1, so 120 would mean about 2.8; the rail ends the way at
    /// 1.9 on either side.
    /// </summary>
    [Theory]
    [InlineData(42.5f, 1)]
    [InlineData(-42.5f, -1)]
    [InlineData(120, 1.9f)]
    [InlineData(-120, -1.9f)]
    public void The_cube_follows_a_drag_at_twice_its_length_as_far_as_the_rail(float drag, float x)
    {
        var cube = Game.WaitForCube();

        Game.Drag(TableSteps.Felt, TableSteps.Felt + new Vector2(drag, 0));

        Assert.Equal(x, cube.Rigid.Position.X, 0.01);
        var seenAt = Scenery.Instance?.Camera.WorldToScreen(cube.Rigid.Position) - TableSteps.Felt;
        // The quotient is positive only if the cube went the way of the drag, and above 1 only if
        // it is seen to travel further than the pointer, even when the rail stops it.
        Assert.True(seenAt?.X / drag > 1);
    }

    [Fact]
    public void Neither_a_click_on_a_button_nor_one_while_the_cube_grows_shoots()
    {
        Game.Click("Restart", "Close");
        Assert.Empty(Game.Cubes);

        Game.Shoot();
        // The next cube is still growing right after a shot, so this tap must not add a second one
        // to the table.
        Game.Tap(TableSteps.Felt);
        Game.Wait(1);
        Assert.Single(Game.Cubes);
    }

    [Fact]
    public void Later_cubes_are_of_every_value_from_2_to_64()
    {
        // The sixty shots run lazily, while Distinct reads them. Sweeping before each keeps
        // earlier cubes from piling up.
        var seen = Enumerable.Range(0, 60).Select(_ =>
        {
            Game.SweepTable();
            return Game.Shoot().IndexType;
        });

        Assert.Equal([INDEX_2, INDEX_4, INDEX_8, INDEX_16, INDEX_32, INDEX_64], seen.Distinct().Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cube_that_is_lost_at_the_shooter_is_replaced_even_in_the_middle_of_a_shot(bool released)
    {
        var waiting = Game.WaitForCube();
        if (released)
        {
            Game.Tap(TableSteps.Felt);
        }

        // In the released case the cube vanishes after the tap but before it has left, so no shot
        // may be heard and the aiming lane has to return with the new cube.
        waiting.SelfDestroy();

        Assert.NotSame(waiting, Game.WaitForCube());
        Assert.Equal(1, WaitingCubes);
        Assert.DoesNotContain("Shot", Game.Audio.Heard);
        Assert.Contains(Game.Shown<Decal>(), decal => decal.Sprite?.Name == "AimLane");
    }

    [Fact]
    public void A_restart_while_the_next_cube_is_on_its_way_leaves_one_waiting_cube()
    {
        Game.Shoot();
        Game.Session.RestartLevel_2();
        var first = IngameManager.currentMergeCubeController;
        // The cube that was on its way before the restart would turn up within this second, as a
        // second entry in the list.
        Game.Wait(1);

        Assert.Same(first, Assert.Single(Game.Session.cubes));
    }

    [Fact]
    public void The_way_through_the_loading_scene_ends_at_a_table_in_plain_view()
    {
        ViewManager.Instance?.LoadScene(SceneNames.Ingame, delay: 1);
        Game.WaitUntil(() => Game.Stage.Scenes.ActiveName == SceneNames.Loading, seconds: 1.1);
        Assert.True(Game.SeesKey("Common_Loading"));

        Game.WaitForMainScene();
        Game.Merge(INDEX_8);
        Assert.False(Game.SeesKey("Common_Loading"));
        // INDEX_8 merges for 3 points, and their label can be seen only once the loading view is
        // gone.
        Assert.True(Game.Sees("+3"));
    }

    [Fact]
    public void No_cube_comes_after_game_over()
    {
        Game.Shoot();
        Game.Session.GameOver();
        // The shot has already called for the next cube, which would arrive during this wait if
        // the end of the game did not hold it back.
        Game.Wait(1);

        Assert.Empty(Game.All<MergeCubeController>());
    }
}
