/*
 * Checks how a game is lost and what becomes of its score. Losing shows the lose panel and clears
 * the table, and the restart then turns the score into the record. The record lives in the running
 * game, in the local preferences and on the backend, and the last tests make these disagree or cut
 * the connection before relaunching. Merging up to 128 is worth 10 points, the score used
 * throughout.
 */
using StackFusion.Engine.Animation;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class GameOverTests : AtTheTable
{
    [Fact]
    public void A_lost_game_shows_its_record_which_moves_only_with_the_restart()
    {
        Game.Merge(IndexType.INDEX_128);
        // Waits until the music can be heard, since its silence after the loss would otherwise
        // prove nothing.
        Game.WaitUntil(() => Game.Audio.IsMusicAudible);
        Game.Lose();
        Assert.True(Game.SeesKey("Lose_NewRecord"));
        Assert.Equal((10, 0), (IngameManager.score, IngameManager.record));
        Assert.Empty(Game.Session.cubes);
        Assert.False(Game.Audio.IsMusicAudible);

        Game.Click("Lose_Restart");
        Assert.Equal((0, 10), (IngameManager.score, IngameManager.record));
        Game.WaitUntil(() => Game.Audio.IsMusicAudible, seconds: 2);

        // The second game ends with 0 points against a record of 10, so no new record may be
        // announced.
        Game.Lose();
        Assert.False(Game.SeesKey("Lose_NewRecord"));
    }

    [Fact]
    public void A_press_right_after_losing_cannot_restart_and_a_moment_later_it_does()
    {
        Game.Lose();
        // Remembers where the button will be, so that it can be tapped later even while it is not
        // yet accepting clicks.
        var playAgain = Game.Find("Lose_Restart").ScreenBounds.Center;
        Game.Click("Lose_Restart");

        // A cube left on the finish line loses the game by itself, as it would in play, so the
        // panel can appear just as the player is pressing.
        Game.Place(IndexType.INDEX_512k, 1.5f, TableLayout.FinishLine);
        Game.WaitUntil(() => Game.IsShown(TableSteps.LosePanel), seconds: 1);
        Game.Wait(0.3);
        Game.Tap(playAgain);
        Assert.Equal(TableSteps.LosePanel, Game.TopWindow);

        Game.Wait(1);
        Game.Tap(playAgain);
        Assert.False(Game.IsShown(TableSteps.LosePanel));
    }

    [Fact]
    public void The_finish_zone_spares_a_cube_during_a_pause_and_when_another_cube_leaves()
    {
        Game.Session.Pause();
        Game.Place(IndexType.INDEX_8, 1.5f, TableLayout.FinishLine);
        // Time spent on the line during a pause must not count towards losing.
        Game.Wait(0.5);
        Game.Session.UnPaused();
        Game.WaitForCube();

        Game.Place(IndexType.INDEX_16, -1.5f, TableLayout.FinishLine);
        Game.Shoot();
        Game.Wait(1);

        Assert.False(Game.IsShown(TableSteps.LosePanel));
    }

    [Fact]
    public void Game_over_leaves_the_tweens_of_the_interface_running()
    {
        var arrived = false;
        // Runs on a widget, not a cube. If the loss stopped all tweens along with those on the
        // table, Then would not be reached.
        Game.Find("Restart").Tween(2, _ => { }).Then(() => arrived = true);

        Game.Lose();
        Game.Wait(2);

        Assert.True(arrived);
    }

    [Theory]
    [InlineData(500, 80)]
    [InlineData(80, 500)]
    public void The_higher_best_score_wins_on_both_sides_and_outlasts_a_worse_game(int local, int remote)
    {
        Game.Hub.UpdateUserMaxScore(remote);
        // Lets the score reach the backend before the relaunch compares it with the local one.
        Game.Settle();
        Game.Prefs.SetInt("record", local);

        Game.Launch();
        // The game played here scores only 10, so the restart must leave the 500 alone in all
        // three places.
        Game.Merge(IndexType.INDEX_128);
        Game.Click("Restart", "Restart_Confirm");

        Assert.Equal((500, 500, 500), (IngameManager.record, Game.Prefs.GetInt("record"), BackendBest));
    }

    [Fact]
    public void A_record_counts_as_sent_only_once_the_backend_has_it()
    {
        Game.Network.Fail("UpdateUserMaxScore");
        Game.Merge(IndexType.INDEX_128);
        Game.Click("Restart", "Restart_Confirm");
        // The flag stays 0 after the failed call, which tells the next launch that the record
        // still has to be sent.
        Assert.Equal((0, 0), (Game.Prefs.GetInt("IsMaxScoreUpdated"), BackendBest));

        Game.Network.Restore("UpdateUserMaxScore");
        // An unreadable best score from the backend must neither stop the pending 10 from being
        // sent nor replace it.
        Game.Network.Answer("GetMaxScore", "\"not a number\"");
        Game.Launch();
        Assert.Equal((1, 10, 10), (Game.Prefs.GetInt("IsMaxScoreUpdated"), BackendBest, IngameManager.record));
    }

    /// <summary>
    /// Read from the backend's own records, so neither the game's copy nor a scripted GetMaxScore
    /// answer can influence it.
    /// </summary>
    private int BackendBest => Game.OnBackend(call => call.Records.Get<int>("MaxScore"));
}
