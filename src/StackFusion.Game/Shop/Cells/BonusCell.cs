namespace StackFusion.Game.Shop.Cells;

/// <summary>A row that names one of the things that VIP brings.</summary>
public sealed class BonusCell(Label bonusTitle, Image bonusIcon) : Component
{
    public Label BonusTitle { get; } = bonusTitle;

    public Image BonusIcon { get; } = bonusIcon;
}
