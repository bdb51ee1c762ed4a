/*
 * Lets a row's open button work only while each piece of the key is held, and runs the request
 * behind it. The cell's OnChestOpeningChanged signal leads to Redraw; a click leads to Open and
 * from there to OnAnswer or, on an error, straight to EndRequest. A won skin is raised on the
 * cell's OnDisplayedWindow, which ChestPanel connects to the opening show.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>Opens a row's chest, once the player holds all three pieces of its key.</summary>
public sealed class ChestOpenerButton(
    PlayfabData _hub, BackendClient _backend, ChestCell _chestCell, Button _button, Node _alarm) : Component
{
    private const float MissingAlpha = 0.4f;

    protected override void OnEnable()
    {
        Listen(_button.Clicked, Open);
        Listen(_chestCell.OnChestOpeningChanged, Redraw);
    }

    private void Redraw()
    {
        KeyFragmentCell[] key = [_chestCell.HeadFragmentCell, _chestCell.BodyFragmentCell, _chestCell.TailFragmentCell];
        var enough = true;
        foreach (var piece in key)
        {
            // A cell without a fragment compares null with 0, which gives false, so it counts as
            // missing just as an amount of 0 does.
            var held = piece.KeyFragment?.Amount > 0;
            (piece.Node as Widget)?.Alpha = held ? 1 : MissingAlpha;
            enough &= held;
        }

        _button.Interactable = enough;
        _alarm.SetActive(enough);
    }

    private void Open()
    {
        if (_chestCell.Chest is not { } chest)
        {
            return;
        }

        LoadingPanel.Instance?.TurnOn();
        _backend.ExecuteCloudScript(
            "TryOpenChest",
            result => OnAnswer(chest, result["ItemId"]),
            error => EndRequest(error.ErrorMessage),
            new { chestType = chest.ChestType });
    }

    private void OnAnswer(Chest chest, string? itemId)
    {
        // An answer without an id is reported as a lack of fragments; an id that is not in the
        // catalog, or is not a skin's, as malformed.
        if (_hub.CatalogItems.FirstOrDefault(item => item.Id == itemId) is not Skin skin)
        {
            EndRequest(itemId is null ? Loc.Get("Chests_NoFragments") : ChestMessages.Malformed);
            return;
        }

        EndRequest();
        _chestCell.OnDisplayedWindow.Raise((chest, skin));
        Analytic.SendDirectly($"{chest.ChestType}_Chest_Opened");
    }

    // Whatever went wrong, the counts on the screen are in doubt.
    private void EndRequest(string? message = null)
    {
        LoadingPanel.Instance?.TurnOff(message);
        _hub.GetCurrensyData();
    }
}
