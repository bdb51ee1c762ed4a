/*
 * Turns a click on a picker tile into a signal that carries the tile's cell, and lets
 * InventoryPanel dim and block skins that are already offered.
 */
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Picker;

/// <summary>Picks the skin of its row.</summary>
public sealed class SelectSkinButton(Button _button, SkinCell _skinCell) : Component
{
    public Signal<SkinCell> TradeItemCellFilled { get; } = new();

    public void TurnOnButton() => _button.SetAvailable(true);

    public void TurnOffButton() => _button.SetAvailable(false);

    protected override void OnEnable() => Listen(_button.Clicked, OnClick);

    private void OnClick() => TradeItemCellFilled.Raise(_skinCell);
}
