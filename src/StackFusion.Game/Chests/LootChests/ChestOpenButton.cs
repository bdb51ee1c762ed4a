/*
 * Opens a prize chest the player already holds, without key pieces. A click sends the item's id to
 * the backend, and LootScreen turns the answer into a window under the given parent, which lies
 * outside the row.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>Opens a chest that was won as a prize but left unopened; without one its button is hidden.</summary>
public sealed class ChestOpenButton(
    PlayfabData _hub, BackendClient _backend, ItemCell _cell, Button _button, Node _parent) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, Open);

    /// <summary>
    /// Checked in Start alone; a later change in the inventory shows once ChestPanel has built new
    /// rows.
    /// </summary>
    protected override void Start() => _button.SetActive(_hub.PlayerInventory.Any(item => item.Id == _cell.Item?.Id));

    private void Open()
    {
        var chestId = _cell.Item?.Id ?? "";
        LoadingPanel.Instance?.TurnOn();
        _backend.ExecuteCloudScript(
            "ActivateItem",
            result =>
            {
                // The result can be ignored: TryOpen reports a malformed answer itself, and the
                // request ends the same way.
                LootScreen.TryOpen(_parent, result, chestId);
                EndRequest();
            },
            error =>
            {
                ChestMessages.Report(error);
                EndRequest();
            },
            new { ItemId = chestId },
            logEvent: true);
    }

    private void EndRequest()
    {
        LoadingPanel.Instance?.TurnOff();
        _hub.GetCurrensyData();
    }
}
