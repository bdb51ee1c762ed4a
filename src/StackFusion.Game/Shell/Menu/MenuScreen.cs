using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shell.Menu;

/// <summary>Lays out the menu button, and the side bar around the entries that the features add.</summary>
public static class MenuScreen
{
    public static void AddTo(MainScene scene)
    {
        var panel = Ui.Column(scene.Hud.MenuEntries)
            .On(Surfaces.Dialog with { Radius = 24 }).Wide(312).Pad(12).Blocking()
            .At(Anchor.TopLeft, Space.Tight, 64).Named("SideBar").Set(it => it.Alpha = 0);
        var sideBar = scene.Base.Add(panel).Attach(new SideBar(panel));

        var (glyph, dot) = (Ui.Glyph("Menu"), Ui.Dot());
        var button = Ui.Button("Menu", Surfaces.RoundButton, glyph, dot).Fill();
        scene.Hud.MenuButton.Add(button.With(new BurgerButton(button, sideBar, glyph, dot)));
    }
}
