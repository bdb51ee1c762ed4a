using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>The popup that greets an account whose inventory is older than the backend's data.</summary>
internal static class InventoryUpdateScreen
{
    public static void AddTo(MainScene scene)
    {
        var update = Ui.PrimaryButton("UpdateInventory_Update");
        var popup = Ui.Dialog("UpdateInventory_Title",
            Ui.Spotlight(Ui.Icon("Gift", 128), 220).Pad(0, Space.Medium),
            Ui.Paragraph("UpdateInventory_Text"),
            update);

        scene.AddWindow(popup.With(new UpdateInventoryButton(scene.Backend, scene.Hub, update, popup)));
        scene.Hub.InventoryOutdated.Add(popup.Show);
    }
}
