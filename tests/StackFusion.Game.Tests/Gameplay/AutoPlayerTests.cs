/*
 * Checks the auto-player: who may have it, which lane it picks and when it shoots, claims or
 * restarts. OpenBot in the base class makes the player a VIP and opens the panel, and play begins
 * only when Bot_Done closes it. Tests that stay in the panel can therefore question BotRays about
 * a fixed table without cubes being shot. In the timing tests Spawned is true while a cube waits
 * at the shooter and turns false with the shot.
 */
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shop.Vip;
using StackFusion.Protocol.Economy;
using static StackFusion.Game.Gameplay.Cubes.IndexType;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class AutoPlayerTests : AtTheTable
{
    [Fact]
    public void It_is_not_created_for_a_player_without_vip()
    {
        Game.Click("Bot_Open");

        Assert.True(PopUpManager.Instance?.VipPopUp.ActiveInHierarchy);
        Assert.Null(BotManager.Instance);
    }

    [Fact]
    public void It_shoots_claims_and_restarts_until_it_is_switched_off()
    {
        OpenBot();
        Game.Wait(2);
        // The panel is still open, so two seconds must pass without a shot.
        Assert.Empty(Game.Cubes);

        Game.Click("Bot_Done");
        Game.WaitUntil(() => Game.Cubes.Count > 1, seconds: 3);
        Game.EarnReward();
        // The reward adds 10 to the starting 10,000 without any click from the test, so the
        // auto-player must have claimed it.
        Game.WaitUntil(() => Game.Hub.Coin == 10_010, seconds: 3);
        Assert.Equal(10_010, Game.Balance(Currency.Coins));
        Game.Session.GameOver();
        Game.WaitUntil(() => Game.CanShoot, seconds: 3);

        // BotOn is a switch, and pressing it here turns the auto-player off.
        Game.Click("Bot_Open", "BotOn", "Bot_Done");
        // Lets a shot that was already under way finish before the sweep, so that a cube found
        // later can only come from a new shot.
        Game.Wait(1);
        Game.SweepTable();
        Game.Wait(3);
        Assert.Empty(Game.Cubes);
    }

    [Fact]
    public void Its_type_and_speed_are_kept_but_it_stays_away_until_it_is_opened_again()
    {
        OpenBot();
        Game.Click("Bot_Type", "Bot_Stupid");
        var slider = Game.Shown<Slider>().Single(it => it.Name == "Bot_Speed").ScreenBounds;
        // One unit inside the right edge still hits the slider and gives the full speed of 1.
        Game.Tap(slider.Center with { X = slider.Right - 1 });

        Game.Launch();
        Assert.Null(BotManager.Instance);

        Assert.True(OpenBot() is { BotType: BotType.Stupid, Speed: 1, Enabled: true });
    }

    // The cubes stand a little off the lanes, so the first lane to meet one is 0.4 right of its middle.
    [Theory]
    [InlineData(BotType.Smart, 0.05f, -2, 0.4f)]
    [InlineData(BotType.Smart, 0.05f, 0, 0.4f)]
    [InlineData(BotType.Smart, 0.05f, 1, -0.8f)]
    [InlineData(BotType.Stupid, 0.65f, -2, -1)]
    [InlineData(BotType.Stupid, 0.05f, -2, 1.8f)]
    public void The_lane_follows_from_the_nearest_equal_cube(BotType type, float x, float z, float lane)
    {
        var bot = OpenBot();
        // This cube stays put while the rows move the other. A smaller z is nearer to the shooter:
        // for Smart the second cube wins at z -2 and also on the tie at z 0, while at z 1 this one
        // is nearer and gives lane -0.8.
        Game.Place(INDEX_8, -1.15f, 0);
        Game.Place(INDEX_8, x, z);

        Assert.Equal(lane, bot.BotRays.GetPosition(INDEX_8, type, BotManager.CubeMoveRange), 0.01);
    }

    [Fact]
    public void Without_a_partner_in_sight_smart_takes_the_most_open_lane()
    {
        var bot = OpenBot();
        // The only equal cube stands straight behind the 16, which is nearer at z -1 and hides it.
        Game.Place(INDEX_8, 1.55f, 0.9f);
        Game.Place(INDEX_16, 1.55f, -1);
        Game.Place(INDEX_32, 0.55f, 0);

        Assert.Equal(0, bot.BotRays.GetPosition(INDEX_8, BotType.Smart, BotManager.CubeMoveRange), 0.01);
    }

    [Fact]
    public void An_aim_ends_with_the_cube_that_the_player_shoots_and_the_next_gets_a_whole_turn()
    {
        var bot = OpenBot();
        Game.Click("Bot_Done");
        Assert.False(bot.CanMoveCube);
        Game.Tap(TableSteps.Felt);

        var next = Game.WaitForCube();
        // Had the old aim carried on, the next cube would be moved or shot too early. It is still
        // in the middle after 0.36 s, still waiting after 0.72 s, and gone by about 1 s.
        Game.Wait(0.36);
        Assert.Equal(0, next.Rigid.Position.X, 0.01);
        Game.Wait(0.36);
        Assert.True(next.Spawned);
        Game.WaitUntil(() => !next.Spawned, seconds: 0.3);
    }

    [Fact]
    public void An_aim_holds_behind_a_window_and_shoots_once_it_has_closed()
    {
        OpenBot();
        Game.Click("Bot_Done");
        var cube = Game.Session.ReadyCube;
        // Stops partway through the aim. The two seconds behind the window would be more than
        // enough for a shot if the aim were not held.
        Game.Wait(0.5);
        Game.Click("Restart");
        Game.Wait(2);
        Assert.True(cube is { Spawned: true, IsGone: false });

        Game.Click("Close");
        Game.WaitUntil(() => cube is { Spawned: false }, seconds: 1);
    }

    [Fact]
    public void A_restart_by_hand_calls_the_automatic_one_off()
    {
        OpenBot();
        Game.Session.GameOver();
        Game.WaitUntil(() => Game.CanClick("Lose_Restart"), seconds: 2);
        Game.Click("Lose_Restart");
        var cube = IngameManager.currentMergeCubeController;
        Game.Wait(3);

        // A late automatic restart would have put another cube in place of this one.
        Assert.Same(cube, Assert.Single(Game.Session.cubes));
    }
}
