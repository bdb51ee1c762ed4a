/*
 * Adds skins, cards and chests to the main scene and puts their three entries on the left rail.
 * The screens are built in order of need: skins first, cards from the skins, token chests from the
 * cards, and the chest screen from the last two.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Chests.Cards;
using StackFusion.Game.Chests.Daily;
using StackFusion.Game.Chests.KeyChests;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Chests.TokenChests;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests;

/// <summary>The cubes' skins, and the chests and cards that they come from.</summary>
public static class ChestsFeature
{
    public static void AddTo(MainScene scene)
    {
        var (skins, skinsWindow) = SkinsScreen.Build(scene);
        var (cards, collections) = CollectionsScreen.Build(scene, skins);
        var chests = ChestsScreen.Build(scene, TokenChestsScreen.Build(scene, cards), collections);

        scene.Hud.LeftRail.Containing(
            Ui.RailButton("Rail_Chests", "Chest", Alarm.Dot(AlarmType.AvailableChest), PrizeDot(scene.Hub))
                .Does(chests.Show),
            DailyChestScreen.Build(scene),
            Ui.RailButton("Rail_Skins", "Skins", Alarm.Dot(AlarmType.AvailableNewSkin)).Does(skinsWindow.Show));
    }

    /// <summary>Shown while a chest that was won as a prize waits unopened.</summary>
    private static Widget PrizeDot(PlayfabData hub)
    {
        var dot = Ui.Dot().Named("PrizeDot");
        // Looks through the whole inventory again on ItemsRebuilt, so the dot goes out once no
        // Chest is left in it.
        return Ui.Stack(dot).Fill().Floating().With(new Follower(
            hub.ItemsRebuilt, () => dot.SetActive(hub.PlayerInventory.Any(item => item is Backend.Items.Chest))));
    }
}
