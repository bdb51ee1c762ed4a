/*
 * Drives the game from its launch through the shell's windows and adverts, taking a named shot at
 * each stop. It is one unbroken session: a step starts from the window the last one left, so the
 * closing clicks matter.
 */
using StackFusion.Game.Shell.Adverts;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>Consent, the side menu, settings, adverts and the update prompt.</summary>
internal sealed class ShellTour : ITour
{
    public void Walk(TourGame game)
    {
        // Set before launch, so that the game already starts in this region.
        game.Device.Region = "ES";
        game.Launch();
        game.Shot("consent");
        game.Click("Consent_Personalize");

        game.WaitUntil(() => game.IsShown("Banner"));
        game.OpenMenu();
        game.Shot("menu-and-banner");
        game.Click("Menu_Settings", "MusicOn", "Copy");
        game.Shot("settings");
        game.Click("Close");
        game.OpenMenu("Menu_Language");
        game.Shot("language");
        game.Click("Close");

        Advertising.Instance?.ShowRewarded(_ => { });
        game.Wait(1.3);
        game.Shot("rewarded-clip");
        game.WatchAdvert();
        game.Click("OpenAdvert");
        game.Wait(2.1);
        game.Shot("interstitial");
        game.SkipAdvert();

        game.AnnounceUpdate("1.2.0", urgency: "1");
        game.Shot("update");
    }
}
