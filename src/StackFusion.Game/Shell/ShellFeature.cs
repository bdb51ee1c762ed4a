/*
 * Adds the shell's windows and services to the main scene in one pass. Objects made early are
 * handed to later builders: the notification service goes to the settings screen and the menu, and
 * the advertising service to the consent screen.
 */
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Consent;
using StackFusion.Game.Shell.Menu;
using StackFusion.Game.Shell.Reminders;
using StackFusion.Game.Shell.Settings;
using StackFusion.Game.Shell.Update;

namespace StackFusion.Game.Shell;

/// <summary>What surrounds the game: the side menu, settings, adverts, reminders and the update prompt.</summary>
public static class ShellFeature
{
    public static void AddTo(MainScene scene)
    {
        var notifications = scene.AddService(new PushNotification());
        var settings = scene.AddWindow(SettingsScreen.Build(scene.Settings.Links, notifications));
        var language = scene.AddWindow(LanguagePanel.Build());
        MenuScreen.AddTo(scene, notifications);
        scene.Hud.MenuEntries.Containing(
            Ui.MenuEntry("Menu_Settings", Ui.Icon("Settings", 36)).Does(settings.Show),
            Ui.MenuEntry("Menu_Language", Ui.Glyph("Globe", 36, Palette.Orb)).Does(language.Show));

        // The button is created without an action because the parts form a circle: advertising is
        // built around the button, the consent service is built from advertising, and the button's
        // click needs the consent service.
        var banner = Ui.Button("OpenAdvert", null).Fill();
        var advertising = scene.AddService(AdvertScreen.Build(scene, banner));
        banner.Does(scene.AddService(ConsentScreen.Build(scene, advertising)).Interstitial);
        scene.AddService(UpdateScreen.Build(scene));
        scene.AddService(new ScreenShoter());
    }
}
