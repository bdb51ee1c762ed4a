using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests;

/// <summary>The cubes' skins and the screen on which they are chosen.</summary>
public static class ChestsFeature
{
    public static void AddTo(MainScene scene) => scene.Hud.LeftRail.Add(
        Ui.RailButton("Rail_Skins", "Skins", Alarm.Dot(AlarmType.AvailableNewSkin)).Does(SkinsScreen.Build(scene).Show));
}
