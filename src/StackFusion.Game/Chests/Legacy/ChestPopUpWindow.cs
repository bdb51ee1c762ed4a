using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Chests.Shows;

namespace StackFusion.Game.Chests.Legacy;

/// <summary>A chest as the older shop described it.</summary>
public sealed record ShopChest(
    string ItemId, string Name, string Price, int MinCoins, int MaxCoins, IReadOnlyList<DropChance> Skins);

/// <summary>How often a chest holds a skin of so many stars.</summary>
public sealed record DropChance(int RarityStars, float Percent);

/// <summary>Opens the older shop's description of a chest.</summary>
public sealed class ChestPopUpButton(Button _button, ShopChest _chest, Node _shopScreen) : Component
{
    protected override void OnEnable() =>
        Listen(_button.Clicked, () => _shopScreen.Add(ChestPopUpWindow.Build(_chest)).Show());
}

/// <summary>The older shop's description of a chest: its price, its coins and the odds of its skins.</summary>
public static class ChestPopUpWindow
{
    public static Window Build(ShopChest chest)
    {
        var window = Ui.Dialog("Loot_Title",
            ChestModel.TypeOf(chest.ItemId) is { } type ? new ChestModel(type, opensByItself: false) : Ui.Stack(),
            Ui.Strong().Saying(chest.Price),
            Ui.Row(Ui.Icon("GoldCoin", 32), Ui.Body().Saying($"{chest.MinCoins} - {chest.MaxCoins}")),
            Ui.Well(chest.Skins.Select(DropRow)));
        window.Title.Text = $"{chest.Name} Chest";
        return window.ClosedBy(window.Destroy);
    }

    private static Row DropRow(DropChance drop)
    {
        var stars = new RarityStar();
        stars.TurnOnStar(drop.RarityStars);
        return Ui.Row(stars.Row, Ui.Body().Saying($"{drop.Percent} %"));
    }
}
