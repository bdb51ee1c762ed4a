/*
 * Takes one player from guest to registered account, then shows a session that has ended and a
 * sign-in without a network. Each step clicks on the screen that the one before it left open, so
 * their order matters.
 */
using StackFusion.Server.Accounts;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>Registering and signing in, a session that ended elsewhere, and the login scene when that fails.</summary>
internal sealed class AccountTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch();
        game.Wait(2);
        game.OpenMenu("Menu_Account");
        game.Shot("guest");
        game.Click("Account_NotRegistered", "Account_HaveAccount");
        game.Shot("sign-in");
        game.Click("Account_NoAccount");
        game.FillRegistration("ada@example.org", "secret-1");
        game.Shot("sign-up");
        game.Click("Account_Register");
        game.WaitForMainScene();
        game.Dismiss();
        game.OpenMenu("Menu_Account");
        game.Shot("registered");
        game.Click("Close");
        // This happens on the backend alone, so the game needs the call made next to run into it.
        game.World.Server.Arrange(game.PlayerId, Sessions.CloseAll);
        game.Hub.GetCurrensyData();
        game.Settle();
        game.Shot("session-ended");

        // Weather rules the calls that Fail has not settled; none is settled here, so every call
        // of the boot fails.
        game.Network.Weather = _ => Mishap.Unreachable;
        game.Boot();
        game.Settle();
        game.Dismiss();
        game.Shot("sign-in-failed");
        game.Click("Login_AsGuest");
        game.Wait(2.5);
        game.Shot("reconnect");
    }
}
