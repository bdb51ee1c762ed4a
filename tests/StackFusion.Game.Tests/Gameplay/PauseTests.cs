/*
 * Checks what stops time at the table and what lets play go on: lost focus, popups, the reward
 * window and adverts. Two states matter and may differ: the clock's TimeScale, and the static
 * IngameManager.pause, which can stay true while time runs. The tests overlap two interruptions
 * and then wait, so that anything delayed from the first has its chance to override the second.
 */
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shell.Adverts;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class PauseTests : AtTheTable
{
    [Fact]
    public void After_lost_focus_the_game_waits_for_a_click_that_does_not_shoot()
    {
        Game.SetFocus(false);
        Assert.Equal(0, Game.Stage.Clock.TimeScale);

        Game.SetFocus(true);
        Game.Wait(2);
        // With the focus back the clock runs again, but the pause flag holds until the player
        // taps.
        Assert.Equal((1, true), (Game.Stage.Clock.TimeScale, IngameManager.pause));

        // This tap is spent on ending the pause, so no cube has been thrown when the table is
        // checked.
        Game.Tap(TableSteps.Felt);
        Game.Settle();
        Assert.True(Game.CanShoot);
        Assert.False(Game.SeesKey("Game_TapToContinue"));
        Assert.Empty(Game.Cubes);
    }

    [Fact]
    public void A_new_pause_outlasts_the_unpause_before_it()
    {
        Game.Session.UnPaused();
        Game.SetFocus(false);
        // Two seconds leave the earlier unpause time to finish; it must not set the clock going
        // again.
        Game.Wait(2);

        Assert.Equal((0, true), (Game.Stage.Clock.TimeScale, IngameManager.pause));
    }

    [Fact]
    public void A_popup_that_closes_at_once_does_not_leave_its_delayed_pause_behind()
    {
        Game.Session.PauseWithDelay();
        // The frame lets the delayed pause get under way before it is called off, and the second
        // after that would bring it out if it were still pending.
        Game.Frame();
        Game.Session.UnPaused();
        Game.Wait(1);

        Assert.True(Game.CanShoot);
    }

    [Fact]
    public void Time_stays_stopped_under_the_reward_window_whatever_comes_and_goes()
    {
        Game.EarnReward();

        Game.SetFocus(false);
        Game.SetFocus(true);
        Assert.Equal(0, Game.Stage.Clock.TimeScale);
        // Even a direct unpause has no effect while the window is open; answering the window is
        // what frees the table.
        Game.Session.UnPaused();
        Game.Wait(2);
        Assert.Equal((0, true), (Game.Stage.Clock.TimeScale, IngameManager.pause));

        Game.Click("Reward_Claim");
        Assert.True(Game.CanShoot);
    }

    [Fact]
    public void Focus_that_comes_back_does_not_start_time_under_an_advert()
    {
        Advertising.Instance?.ShowInterstitial();

        Game.SetFocus(false);
        Game.SetFocus(true);
        Assert.Equal(0, Game.Stage.Clock.TimeScale);

        Game.WatchAdvert();
        Assert.True(Game.CanShoot);
    }

    [Theory]
    [InlineData(true, 10_010)]
    [InlineData(false, 10_000)]
    public void An_advert_that_ends_while_the_player_is_away_leaves_the_game_waiting(bool rewarded, int coins)
    {
        // The video doubles as the answer to a reward window and pays 10, hence 10,010 coins; the
        // plain interstitial pays nothing.
        if (rewarded)
        {
            Game.EarnReward();
            Game.Click("Reward_Video");
        }
        else
        {
            Advertising.Instance?.ShowInterstitial();
        }

        Game.SetFocus(false);
        Game.WatchAdvert();
        Game.Wait(2);
        // The coins arrive although the player is away, while time stays stopped.
        Assert.Equal((coins, 0), (Game.Hub.Coin, Game.Stage.Clock.TimeScale));

        Game.SetFocus(true);
        Game.Wait(2);
        Assert.False(Game.CanShoot);
        Game.Click("Game_TapToContinue");
        Assert.True(Game.CanShoot);
    }
}
