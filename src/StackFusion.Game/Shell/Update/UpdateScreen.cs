/*
 * Builds the update dialog, adds it to the scene and returns the checker that fills its labels and
 * decides when it is shown.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shell.Update;

/// <summary>Lays out the update prompt.</summary>
public static class UpdateScreen
{
    public static UpdateChecker Build(MainScene scene)
    {
        var (advice, yours, newest) = (Ui.Paragraph(), Ui.Title(), Ui.Title().Colored(Palette.Success));
        var get = Ui.PrimaryButton("Update_Get");
        var panel = scene.AddWindow(Ui.Dialog("Update_Title",
            Ui.Spotlight(Ui.Icon("Update", 128), 220),
            advice,
            Ui.Row(
                Ui.Well(Ui.Small("Update_Yours"), yours),
                Ui.Glyph("Forward", 32, Palette.SoftInk),
                Ui.Well(Ui.Small("Update_Newest"), newest)),
            get));

        // The checker takes the label for the published version before the one for the running
        // version. Both are labels, so swapping them would still compile.
        var checker = new UpdateChecker(scene.Hub, scene.Settings.Links, panel, advice, newest, yours);
        get.Does(checker.PlayStoreLink);
        return checker;
    }
}
