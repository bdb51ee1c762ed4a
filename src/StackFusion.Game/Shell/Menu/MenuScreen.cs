using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Reminders;

namespace StackFusion.Game.Shell.Menu;

/// <summary>Lays out the menu button, and the side bar around the entries that the features add.</summary>
public static class MenuScreen
{
    public static void AddTo(MainScene scene, PushNotification notifications)
    {
        var panel = Ui.Column(scene.Hud.MenuEntries)
            .On(Surfaces.Dialog with { Radius = 24 }).Wide(312).Pad(12).Blocking()
            .At(Anchor.TopLeft, Space.Tight, 64).Named("SideBar").Set(it => it.Alpha = 0);
        var sideBar = scene.Base.Add(panel).Attach(new SideBar(panel));

        var (glyph, dot) = (Ui.Glyph("Menu"), Ui.Dot());
        var button = new Button(Surfaces.RoundButton).Named("Menu").Containing(glyph, dot).Fill();
        var burger = new BurgerButton(button, sideBar, glyph, dot);
        scene.Hud.MenuButton.Add(button.Does(PlaySound).With(burger));

        // Runs before the menu has turned, so that opening and closing each have their own sound.
        void PlaySound()
        {
            if (burger.IsOpen)
            {
                notifications.ButtonCloseClick();
            }
            else
            {
                notifications.ButtonClick();
            }
        }
    }
}
