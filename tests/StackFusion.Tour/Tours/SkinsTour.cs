/*
 * Earns a skin from the daily chest, wears it and shows it after a relaunch, then lays out cubes
 * from the skin collections. The skin is read from the running game's managers, so the clicks and
 * the placed cube follow whatever the chest gave. The closing part discards its choice and sets
 * faces on the cubes directly.
 */
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Theme;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>A new player's first skin, from the daily chest to the table; then every collection.</summary>
internal sealed class SkinsTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch();
        game.Click("Rail_Daily");
        game.Shot("daily");
        game.Click("Daily_Open");
        game.SkipAdvert();
        game.Wait(1.9);
        game.Shot("loot-coins");
        game.Wait(1.7);
        game.Shot("loot");
        game.Click("Common_Claim");
        game.Shot("daily-opened");
        game.Click("Close", "Rail_Skins");
        game.Shot("levels");

        // Single throws unless exactly one manager is found, and the index throws if the list of
        // new skins is empty.
        var skin = game.All<SkinManager>().Single().GetSkin(game.All<AlarmManager>().Single().AvaialbleNewSkins[0]);
        game.Click($"Level{skin.idSkin}");
        game.Shot("new-skin");
        game.Click(skin.nameSkin, "Skins_Done");
        game.Shot("save");
        game.Click("Skins_Save");
        game.EarnReward();
        game.Shot("profit");
        game.Click("Reward_Claim");

        game.Launch();
        // Skin ids count from one and IndexType values from zero, so id 5 is placed as value 4.
        game.Place((IndexType)(skin.idSkin - 1), 0, -3);
        game.Wait(1);
        game.Shot("worn-after-relaunch");
        ShowEveryCollection(game);
    }

    private static void ShowEveryCollection(TourGame game)
    {
        var skins = game.All<SkinManager>().Single().skins;
        game.Arrange(call => skins.Where(skin => skin.idSkin == 5).ToList().ForEach(skin => call.Grant(skin.nameSkin)));
        game.Click("Rail_Skins", "Level5", "Magma5");
        game.Shot("every-collection");
        game.Click("Skins_Done", "Skins_Discard");

        game.SweepTable();
        foreach (var (i, collection) in Enum.GetValues<SkinCollection>().Skip(1).Index())
        {
            // Four to a row: i = 5 gives column 1 and row 1, so 1.2 - 1.8 = -0.6 and 0.9 - 1.2 =
            // -0.3.
            var cube = game.Place((IndexType)(i % SkinManager.countCube), i % 4 * 1.2f - 1.8f, 0.9f - i / 4 * 1.2f);
            var mesh = cube.Node.Children.OfType<Engine.World.CubeRenderer>().First();
            mesh.Face = CubeArt.Face(i % SkinManager.countCube + 1, collection.ToString());
        }

        game.Wait(1);
        game.Shot("every-collection-on-the-table");
    }
}
