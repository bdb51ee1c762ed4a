/*
 * Sets cubes on the table, lets them meet, and checks which values remain, what they score and how
 * they move. Most tests place cubes, push them through Rigid.Velocity and give the physics time
 * with Game.Wait before reading the outcome; the others call Game.Merge or
 * CreateMergeCubeInTheTable directly. The score is static state of IngameManager and grows with
 * each merge, so a test with several merges compares differences.
 */
using System.Numerics;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using static StackFusion.Game.Gameplay.Cubes.IndexType;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class MergingTests : AtTheTable
{
    [Fact]
    public void Every_pair_makes_the_next_value_and_scores_although_all_meet_at_one_point()
    {
        int[] scores = [1, 2, 3, 4, 5, 6, 10, 20, 30, 40, 50, 100, 200, 300, 400, 500, 600, 1000];
        // Zip pairs by position and ends with the shorter sequence, so an enum value beyond the
        // eighteenth would go untested. INDEX_8, for example, comes third and earns 3.
        foreach (var (value, points) in Enum.GetValues<IndexType>().Zip(scores))
        {
            var before = IngameManager.score;
            Game.Merge(value);

            Assert.Equal([value + 1], Values);
            Assert.Equal(points, IngameManager.score - before);
        }

        // The shown score is the running total of the loop, 3271, so it holds only if the table
        // started from zero.
        Assert.True(Game.Sees($"{scores.Sum()}"));
    }

    [Theory]
    [InlineData(INDEX_512k, INDEX_512k)]
    [InlineData(INDEX_4, INDEX_8)]
    public void Unequal_cubes_and_the_highest_stay_apart(IndexType left, IndexType right)
    {
        Game.Place(left, -0.5f, 0);
        var thrown = Game.Place(right, 0.5f, 0);
        Game.Wait(1);
        // The cubes first rest apart. Then the right one starts 2.3 from the left one and closes
        // in at 8 per second, so they meet well within the last wait.
        thrown.Rigid.Position = new Vector3(1.8f, 0, 0);
        Game.Frame();
        thrown.Rigid.Velocity = new Vector3(-8, 0, 0);
        Game.Wait(1);

        Assert.Equal([left, right], Values);
    }

    [Theory]
    [InlineData(0.99f)]
    [InlineData(1.3f)]
    public void Of_three_equal_cubes_that_touch_at_once_one_is_left_over(float apart)
    {
        var outer = new[] { Game.Place(INDEX_8, -apart, 0), Game.Place(INDEX_8, apart, 0) };
        Game.Place(INDEX_8, 0, 0);
        Game.Wait(0.6);
        // The speed is -4 times the cube's own x, so -0.99 gives +3.96 and 0.99 gives -3.96: both
        // reach the middle cube at the same moment.
        Array.ForEach(outer, cube => cube.Rigid.Velocity = new Vector3(-4 * cube.Rigid.Position.X, 0, 0));
        Game.Wait(1);

        Assert.Equal([INDEX_8, INDEX_16], Values);
        Assert.Equal(3, IngameManager.score);
    }

    [Fact]
    public void A_cube_that_arms_turned_against_an_equal_one_merges_with_it()
    {
        Game.Place(INDEX_32, 0, 0);
        Game.Wait(0.6);
        // Half a unit edge plus half a unit square's diagonal, about 1.207: only after the eighth
        // turn below does a corner reach the resting cube.
        var turned = Game.Place(INDEX_32, 0.5f + MathF.Sqrt(0.5f), 0);

        // A body takes its object's turn when it joins the simulation again.
        turned.Rigid.IsKinematic = true;
        turned.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        turned.Rigid.IsKinematic = false;
        Game.Wait(1);

        Assert.Equal([INDEX_64], Values);
    }

    [Fact]
    public void A_merged_cube_jumps_towards_its_nearest_partner_and_never_towards_the_shooter()
    {
        Game.Click("Booster_X2");
        // Seen from (0, -4) this partner is about 3.6 away and the other about 5.3, so the leap
        // must follow 1.9 across to 3 forward.
        Game.Place(INDEX_4, 1.9f, -1);
        Game.Place(INDEX_4, -1.9f, 1);

        Game.Session.CreateMergeCubeInTheTable(new Vector3(0, 0, -4), INDEX_2);

        var leap = Game.Cubes[^1].Rigid.Velocity;
        Assert.Equal(1000 * 0.02 / 1.5, leap.Y, 0.01);
        Assert.Equal(1.9 / 3, leap.X / leap.Z, 0.01);
        // The ratio above would also fit a leap in the opposite direction, since -1.9 / -3 is the
        // same number, so the sign needs its own check.
        Assert.True(leap.Z > 0);
    }

    [Fact]
    public void A_cube_that_bounces_back_is_stopped_before_the_finish_line()
    {
        var cube = Game.Place(INDEX_8, 1.5f, -2);
        cube.Rigid.Velocity = new Vector3(0, 0, -7);
        Game.Wait(2);

        // Unhindered, two seconds at -7 would carry the cube from -2 to -16.
        Assert.InRange(cube.Rigid.Position.Z, -4.2f, -3.5f);
        Assert.True(Game.CanShoot);
    }
}
