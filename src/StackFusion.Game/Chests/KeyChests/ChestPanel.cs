/*
 * Builds one row per catalog chest and rebuilds them all whenever the hub's items change or the
 * panel is enabled. Both causes go through OnInitializedPanel, whose listener is Rebuild. The rows
 * report back through their own signals, which lead to the shared opening window and the shared
 * reward popup.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>Lists the chests with the player's pieces of their keys, for as long as it is shown.</summary>
public sealed class ChestPanel(
    PlayfabData _hub,
    Func<ChestCell> _chestCellPrefab,
    Node _parent,
    ChestOpeningWindow _chestOpeningWindow,
    RewardDetailPopup _rewardDetailPopup) : Component
{
    private readonly CellIterator _chestCellIterator = new();

    public Signal OnInitializedPanel { get; } = new();

    protected override void OnEnable()
    {
        Listen(_hub.ItemsRebuilt, OnInitializedPanel.Raise);
        Listen(OnInitializedPanel, Rebuild);
        // Raised only after Rebuild listens, or the first list would stay empty until the next
        // ItemsRebuilt.
        OnInitializedPanel.Raise();
    }

    private static KeyFragmentCell CellFor(FragmentType piece, ChestCell row) => piece switch
    {
        FragmentType.Head => row.HeadFragmentCell,
        FragmentType.Body => row.BodyFragmentCell,
        _ => row.TailFragmentCell,
    };

    private void Rebuild()
    {
        _chestCellIterator.ClearCells();
        var fragments = _hub.PlayerInventory.OfType<KeyFragment>().ToLookup(fragment => fragment.ChestType);
        foreach (var chest in _hub.CatalogItems.OfType<Chest>())
        {
            var row = _chestCellIterator.CreateCell(_chestCellPrefab, _parent, chest);
            // A lookup gives an empty sequence for a chest type without fragments, so such a chest
            // still gets its row.
            foreach (var fragment in fragments[chest.ChestType])
            {
                CellFor(fragment.FragmentType, row).Fill(fragment);
            }

            // Follows the filling, because ChestOpenerButton reads all three cells when it hears
            // this.
            row.OnChestOpeningChanged.Raise();

            // Never removed: a refresh may replace the row while its chest is being opened.
            row.OnDisplayedWindow.Add(won => _chestOpeningWindow.Display(won.Chest, won.Skin));
            row.OnDisplayedDetailPopup.Add(_rewardDetailPopup.Show);
        }
    }
}
