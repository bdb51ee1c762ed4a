/*
 * Draws a chest by localizing its title and handing each of the three nested fragment cells a
 * placeholder piece made from the chest's type.
 */
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Shop.Cells;

/// <summary>A chest with the three pieces of its key, each at 0 until the chest panel fills in the player's.</summary>
public sealed class ChestCell(
    Label _title,
    Image icon,
    KeyFragmentCell tailFragmentCell,
    KeyFragmentCell bodyFragmentCell,
    KeyFragmentCell headFragmentCell) : ItemCell<Chest>(icon)
{
    public Chest? Chest => Drawn;

    public KeyFragmentCell HeadFragmentCell { get; } = headFragmentCell;

    public KeyFragmentCell BodyFragmentCell { get; } = bodyFragmentCell;

    public KeyFragmentCell TailFragmentCell { get; } = tailFragmentCell;

    public Signal OnChestOpeningChanged { get; } = new();

    public Signal<(Chest Chest, Skin Skin)> OnDisplayedWindow { get; } = new();

    public Signal<(IReadOnlyList<string> Rewards, Vector2 Position)> OnDisplayedDetailPopup { get; } = new();

    /// <summary>
    /// Runs on each fill that leaves a chest as the cell's item, even a fill with null, which draws
    /// the chest held before. The three counts then go back to 0.
    /// </summary>
    protected override void Draw(Chest item)
    {
        _title.Localize($"NCS_{item.Name}");
        AddCell(HeadFragmentCell, Placeholder(item.ChestType, FragmentType.Head));
        AddCell(BodyFragmentCell, Placeholder(item.ChestType, FragmentType.Body));
        AddCell(TailFragmentCell, Placeholder(item.ChestType, FragmentType.Tail));
    }

    /// <summary>
    /// The sprite path joins the chest type and the piece, so renaming a member of either type
    /// changes which sprite is looked up.
    /// </summary>
    private static KeyFragment Placeholder(ChestType chest, FragmentType piece) =>
        new(ItemInfo.Unnamed(Sprites.Get($"Sprites/Keys/KeyFragments/{chest}{piece}Fragment")), chest, piece, 0);
}
