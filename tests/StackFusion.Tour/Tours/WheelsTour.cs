/*
 * Spins the standard, premium and free wheels in turn, then visits the shop. Walk starts each spin
 * and TakePrize sees a winning one through to a closable window. The spin that finds no tickets
 * left skips TakePrize, as no prize comes.
 */
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>A new player spins both wheels for tickets, runs out of them, and takes the free spin.</summary>
internal sealed class WheelsTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch().Settle();
        game.Click("Spin_Rail");
        game.Shot("standard");
        game.Click("Spin_Spin");
        game.Wait(1);
        game.Shot("spinning");
        TakePrize(game, "prize");

        game.Click("Spin_Premium");
        game.Shot("premium");
        game.Click("Spin_Spin");
        TakePrize(game, "premium-prize");
        game.Click("Spin_Spin");
        game.Shot("tickets");

        game.Click("Close", "Spin_ToFree");
        game.Shot("free");
        game.Click("Spin_SpinFree");
        game.SkipAdvert();
        TakePrize(game, "free-prize");
        game.Shot("recharging");
        game.Click("Spin_ToTickets");
        game.Shot("spent");

        game.Click("Close", "Shop_Title");
        game.ScrollTo(game.Find("PT5"));
        game.Shot("shop-entry");
    }

    /// <summary>
    /// Expects a spin under way. Returns only when Close can be clicked, since callers go straight
    /// on to other buttons.
    /// </summary>
    private static void TakePrize(TourGame game, string shot)
    {
        game.WaitUntil(() => game.TopWindow == "Spin_Won");
        game.Wait(0.6);
        game.Shot(shot);
        game.Click("Common_Continue");
        game.WaitUntil(() => game.CanClick("Close"));
    }
}
