using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Consent;
using StackFusion.Game.Shell.Menu;

namespace StackFusion.Game.Shell;

/// <summary>What surrounds the game itself: the side menu, settings, adverts, reminders and the update prompt.</summary>
public static class ShellFeature
{
    public static void AddTo(MainScene scene)
    {
        MenuScreen.AddTo(scene.Hud);

        var advertising = scene.AddService(AdvertScreen.Build(scene));
        scene.AddService(ConsentScreen.Build(scene, advertising));
        scene.AddService(new Follower(scene.Hub.OnCurrencyChanged, () =>
        {
            if (scene.Hub.VIP)
            {
                advertising.StopAdverts();
            }
        }));
    }
}
