/*
 * Builds a slot's tile, registers its cell with the panel and attaches the behaviours of its two
 * buttons. One empties the slot; the other comes from the caller's opener, which thereby decides
 * what skins the slot can be filled with.
 */
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Editor;

/// <summary>A tile of a panel that waits for a skin.</summary>
public sealed record SkinSlot(Button Button, SkinCell SkinCell, TradeItemPanel TradeItemPanel)
{
    /// <summary>Adds a slot to the panel and returns its tile.</summary>
    public static Button Build(TradeItemPanel panel, float iconSize, Func<SkinSlot, OpenInventoryButton> opener)
    {
        const float Caption = 40;
        // Counted before AddSlot runs below, so a panel's first slot is number 1 and the next one
        // 2.
        var number = panel.SkinCells.Count + 1;
        var (icon, title) = (Ui.Picture(iconSize), Ui.Small().Colored(Palette.Ink));
        var adding = Ui.Glyph("Plus", iconSize / 2, Palette.SoftInk);
        var reset = Ui.GlyphButton("Close", 32).Named($"EmptySlot{number}").Floating().At(Anchor.TopRight, 4, -4);
        var cell = new SkinCell(title, icon, adding, reset);
        var tile = Ui.Button($"Slot{number}", Surfaces.Field, adding, Ui.Column(Space.Tight, icon, title), reset)
            .Sized(Length.Fill, iconSize + Caption).Pad(Space.Tight);

        panel.AddSlot(cell);
        return tile.With(cell, new ResetCellButton(reset, cell, panel), opener(new SkinSlot(tile, cell, panel)));
    }
}
