/*
 * Draws the name and amount of a won item into the labels of the RewardPopup, which empties them
 * again when it closes.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Events.Wheels.Prizes;

/// <summary>A prize of any kind, with its name and amount.</summary>
public sealed class SpinRewardCell(Label _title, Image icon, Label _amount) : ItemCell<Item>(icon)
{
    public void ResetSpinRewardCell() => (_title.Text, Icon.Sprite, _amount.Text) = ("", null, "");

    protected override void Draw(Item item)
    {
        // A name without a translation is shown as it is.
        AddText(_title, Loc.Find(item.Info.Name) ?? item.Info.Name);
        AddText(_amount, $"{item.Amount}");
    }
}
