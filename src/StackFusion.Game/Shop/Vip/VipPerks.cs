/*
 * Builds the perk rows of the VIP popup; the shop's VIP tile reuses the empty Row as its template
 * for bonuses.
 */
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Shop.Vip;

/// <summary>The rows that say what VIP brings.</summary>
internal static class VipPerks
{
    /// <summary>
    /// Each name makes both a text key and an icon path: Bot gives Vip_PerkBot and
    /// Sprites/Icons/Bot.
    /// </summary>
    private static readonly string[] Perks = ["NoAds", "Bot", "Triple", "Gift"];

    public static Column List() => Ui.Well(Perks.Select(Perk));

    public static BonusCell Row()
    {
        var (title, icon) = (Ui.Body().Left(), Ui.Picture(36));
        return Ui.Row(12, icon, title).Attach(new BonusCell(title, icon));
    }

    private static Node Perk(string name)
    {
        var cell = Row();
        cell.BonusTitle.Localize($"Vip_Perk{name}");
        cell.BonusIcon.Sprite = Sprites.Get($"Sprites/Icons/{name}");
        return cell.Node;
    }
}
