/*
 * Passes a button's click to a cell's purchase; subclasses override OnBuy to add steps.
 */
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>Starts the purchase of a cell's item.</summary>
public class BuyButton(Button button, IBuyable purchaseCell) : Component
{
    protected Button Button { get; } = button;

    protected IBuyable PurchaseCell { get; } = purchaseCell;

    protected override void OnEnable()
    {
        Listen(Button.Clicked, OnBuy);
        // Lifts a lock that a subclass's OnBuy may have left.
        Button.Interactable = true;
    }

    protected virtual void OnBuy() => PurchaseCell.Buy();
}
