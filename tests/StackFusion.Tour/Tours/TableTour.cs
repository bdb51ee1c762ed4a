/*
 * Plays a first game by shooting cubes, then shows boosters, a full set of cubes, rewards, a loss,
 * a pause and the auto player. Walk sets the order and the helpers share one running game, so each
 * begins with the table and windows the last one left. The auto player comes at the end, once VIP
 * is granted.
 */
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>A first game: the hint, aiming, a merge, boosters, rewards, losing and starting again.</summary>
internal sealed class TableTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch();
        game.WaitForCube();
        game.Shot("first-run");

        game.Shoot();
        game.Wait(0.3);
        game.Shot("merge");

        Play(game);
        UseBoosters(game);
        ShowEveryCube(game);

        game.EarnReward();
        game.Shot("reward");
        game.Click("Reward_Claim");
        game.EarnReward(IndexType.INDEX_256, IndexType.INDEX_1024, IndexType.INDEX_16384);
        game.Wait(1.5);
        game.Shot("reward-streak");
        game.Click("Reward_NoThanks");

        game.Lose();
        game.Shot("lost");
        game.Click("Lose_Restart", "Restart");
        game.Shot("restart");
        game.Click("Restart_Confirm");

        game.SetFocus(false);
        game.Shot("paused");
        game.SetFocus(true);
        game.Click("Game_TapToContinue");

        WatchAutoPlayer(game);
    }

    private static void WatchAutoPlayer(TourGame game)
    {
        game.Grant("VIP");
        game.Click("Bot_Open");
        game.Shot("auto-player");

        // Read before the auto player is let go, so that a gain from its play ends the wait.
        var coins = game.Hub.Coin;
        game.Click("Bot_Done");
        game.WaitUntil(() => game.Hub.Coin > coins, seconds: 300);
        game.Shot("auto-player-has-claimed");

        game.Session.GameOver();
        game.WaitUntil(() => game.Cubes.Count > 0, seconds: 10);
    }

    private static void Play(TourGame game)
    {
        for (var shot = 0; shot < 24; shot++)
        {
            // Where a drag lets go depends on the window's pixels, and at some sizes this game is lost on the way.
            if (game.IsShown("Lose_Title"))
            {
                game.WaitUntil(() => game.CanClick("Lose_Restart"), seconds: 2);
                game.Click("Lose_Restart");
            }

            // Spreads the shots over five lanes: shot * 3 % 5 runs 0, 3, 1, 4, 2, giving -1.8,
            // 0.9, -0.9, 1.8 and 0.
            game.Shoot(shot * 3 % 5 * 0.9f - 1.8f);
            game.Wait(0.6);
        }

        game.Wait(1);
        game.Seat.MovePointer(TableSteps.Felt);
        game.Seat.SetPointerDown(true);
        // Runs a frame with the button down at the starting point, so the move after it counts as
        // a drag.
        game.Frame();
        game.Seat.MovePointer(TableSteps.Felt + new Vector2(50, 0));
        game.Shot("aiming-right");
        game.Seat.SetPointerDown(false);
        game.Wait(0.5);
    }

    private static void UseBoosters(TourGame game)
    {
        game.WaitForCube();
        game.Click("Booster_X2", "Booster_Bomb");
        game.Shot("bomb");
        // Kept so that the wait ends when this bomb goes, whatever the length of its flight.
        var bomb = game.Shoot();
        game.WaitUntil(() => bomb.IsGone);
        game.Wait(0.15);
        game.Shot("explosion");

        // This click comes after the bomb is spent, so it brings the buying window.
        game.Click("Booster_Bomb");
        game.Shot("buy-bombs");
        game.Click("Close", "Booster_X2");
        game.Shot("buy-doublers");
        game.Click("Close");
    }

    private static void ShowEveryCube(TourGame game)
    {
        game.SweepTable();
        foreach (var (i, value) in Enum.GetValues<IndexType>().Index())
        {
            // Four to a row: i = 6 gives 2 * 1.2 - 1.8 = 0.6 and 0.9 - 1.2 = -0.3.
            game.Place(value, i % 4 * 1.2f - 1.8f, 0.9f - i / 4 * 1.2f);
        }

        game.Wait(1);
        game.Shot("every-cube");
    }
}
