/*
 * Builds the picker's window and joins the order dropdown, SkinFilter and InventoryPanel. The
 * panel gets Tile as a factory and calls it for its cells. Closing the window resets the panel,
 * which drops the unfinished choice.
 */
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Picker;

/// <summary>The window in which a skin is picked for a slot.</summary>
public static class PickerScreen
{
    public static Window Build(out InventoryPanel picker)
    {
        // The order of the options matters: SkinFilter sorts by name at value 0 and by collection
        // otherwise.
        var order = Ui.Dropdown("SkinOrder", "Market_ByName", "Market_ByCollection");
        var grid = Ui.Grid(4);
        var list = Ui.Scroll(grid);
        var empty = Ui.EmptyState("Market_NoSkins");
        var filter = new SkinFilter(order);
        picker = new InventoryPanel(Tile, grid, filter, empty);

        return Ui.Screen("Market_PickTitle", order, MarketUi.ListOr(list, empty))
            .ClosedBy(picker.ResetPanel)
            .With(filter, picker, new VerticalScrollViewReset(list));
    }

    private static SkinCell Tile()
    {
        var (icon, title) = (Ui.Picture(88), Ui.Small().Colored(Palette.Ink));
        var tile = Ui.Tile("Skin", Ui.Column(Space.Tight, icon, title)).Pad(Space.Small, 12);
        var cell = tile.Attach(new SkinCell(title, icon));
        tile.Attach(new SelectSkinButton(tile, cell));
        return cell;
    }
}
