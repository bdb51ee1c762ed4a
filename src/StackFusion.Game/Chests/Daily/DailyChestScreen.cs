using StackFusion.Game.Scenes;

namespace StackFusion.Game.Chests.Daily;

/// <summary>Puts the daily chest into the scene.</summary>
public static class DailyChestScreen
{
    /// <returns>The rail button that opens it.</returns>
    public static Button Build(MainScene scene)
    {
        var view = new DailyChestView();
        scene.AddService(new DailyChest(scene.Hub, scene.Backend, view, scene.Windows));

        // Chests recharge on the backend without a word, so a look at them asks again.
        scene.AddWindow(view.Dialog.With(new Hooks { Enabled = scene.Hub.GetCurrensyData }));
        return Ui.RailButton("Rail_Daily", "Gift", view.Alarm).Does(view.Dialog.Show);
    }
}
