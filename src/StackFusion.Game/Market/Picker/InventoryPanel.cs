/*
 * Fills the picker with the skins of one SkinChoice and hands the picked one back to the panel
 * that asked. Raising InitCells starts a choice; SkinFilter sorts its skins and a cell is made for
 * each. A click on a cell sends it to the choice's panel together with the waiting slot, then
 * resets the picker. A change of order rebuilds the cells from the choice that is kept in _choice.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Editor;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Picker;

/// <summary>A slot that waits for a skin, and the skins from which the player may pick.</summary>
public sealed record SkinChoice(SkinCell Slot, TradeItemPanel Panel, IReadOnlyList<Skin> Skins);

/// <summary>The skin picker.</summary>
public sealed class InventoryPanel(Func<SkinCell> _skinCellPrefab, Node _cellParent, SkinFilter _filter, Node _voidText)
    : Component
{
    private readonly CellIterator _itemCellIterator = new();
    /// <summary>
    /// Null while no skin is being picked, and then a change of order does nothing.
    /// </summary>
    private SkinChoice? _choice;

    public Signal<SkinChoice> InitCells { get; } = new();

    /// <summary>Raised when the order has changed.</summary>
    public Signal OnPanelUpdated => _filter.Changed;

    public void ResetPanel()
    {
        _itemCellIterator.ClearCells();
        _choice = null;
        Node.Hide();
    }

    protected override void OnEnable()
    {
        Listen(InitCells, OnInit);
        Listen(OnPanelUpdated, OnPanelUpdate);
    }

    private void OnInit(SkinChoice choice)
    {
        _choice = choice;
        _itemCellIterator.ClearCells();
        _voidText.SetActive(choice.Skins.Count == 0);

        // Only an OfferingItemPanel blocks the skins that it holds already; for other panels the
        // list is empty and each skin can be picked.
        var offered = choice.Panel is OfferingItemPanel ? choice.Panel.SkinIds : [];
        // The filter sorts while the signal is raised, so FilteredSkins may be read only after
        // this.
        _filter.OnSkinsFiltered.Raise(choice.Skins);
        foreach (var skin in _filter.FilteredSkins)
        {
            var row = _itemCellIterator.CreateCell(_skinCellPrefab, _cellParent, skin).Node.Named(skin.Name);
            var select = row.Get<SelectSkinButton>();
            select?.TradeItemCellFilled.Add(OnFillTradeItemCell);
            if (offered.Contains(skin.InstanceId))
            {
                select?.TurnOffButton();
            }
            else
            {
                select?.TurnOnButton();
            }
        }
    }

    private void OnPanelUpdate()
    {
        if (_choice is not null)
        {
            OnInit(_choice);
        }
    }

    private void OnFillTradeItemCell(SkinCell skinCell)
    {
        // This comes before ResetPanel, which clears the choice.
        _choice?.Panel.UpdatedSkinList.Raise((_choice.Slot, skinCell));
        ResetPanel();
    }
}
