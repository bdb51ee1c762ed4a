/*
 * Handles the clicks on a slot's two buttons. Resetting has the panel drop the skin from its list
 * through RemovedSkin and then empties the cell, while a click on the tile opens the picker for
 * that slot. The two subclasses of the opener differ only in the list they hand to the picker.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Picker;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Editor;

/// <summary>Empties a filled slot.</summary>
public sealed class ResetCellButton(Button _button, SkinCell _skinCell, TradeItemPanel _tradeItemPanel) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnResetCell);

    private void OnResetCell()
    {
        // The panel removes a single matching entry, so a skin chosen in two slots stays in the
        // list once.
        if (_skinCell.Skin is { } skin)
        {
            _tradeItemPanel.RemovedSkin.Raise(skin);
        }

        _skinCell.ResetCell();
    }
}

/// <summary>Opens the skin picker for a slot.</summary>
public abstract class OpenInventoryButton(SkinSlot _slot, InventoryPanel _inventoryPanel) : Component
{
    protected abstract IReadOnlyList<Skin> Skins { get; }

    protected override void OnEnable() => Listen(_slot.Button.Clicked, OnOpenInventoryPanel);

    private void OnOpenInventoryPanel()
    {
        // Skins is read at each click, so the picker gets the market's current list; the cell and
        // panel sent with it identify the slot to fill.
        _inventoryPanel.Node.Show();
        _inventoryPanel.InitCells.Raise(new SkinChoice(_slot.SkinCell, _slot.TradeItemPanel, Skins));
    }
}

/// <summary>Offers the skins that the player owns.</summary>
public sealed class OpenPlayerInventoryButton(SkinSlot slot, InventoryPanel picker, TradingMarket _tradingMarket)
    : OpenInventoryButton(slot, picker)
{
    protected override IReadOnlyList<Skin> Skins => _tradingMarket.PlayerSkins;
}

/// <summary>Offers every skin that exists.</summary>
public sealed class OpenServerInventoryButton(SkinSlot slot, InventoryPanel picker, TradingMarket _tradingMarket)
    : OpenInventoryButton(slot, picker)
{
    protected override IReadOnlyList<Skin> Skins => _tradingMarket.CatalogSkins;
}
