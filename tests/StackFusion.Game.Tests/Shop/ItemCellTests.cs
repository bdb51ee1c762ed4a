/*
 * Checks which parts of a SkinCell show and what it keeps when it is filled, reset and given
 * another kind.
 */
using StackFusion.Engine.Tree;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shop.Cells;
using StackFusion.Game.Theme;

namespace StackFusion.Game.Tests.Shop;

public sealed class ItemCellTests
{
    [Fact]
    public void A_skin_slot_keeps_its_skin_when_it_is_emptied_or_given_another_kind()
    {
        using var game = TestGame.Launched();
        var (title, icon, plus, reset) = (Ui.Body(), Ui.Picture(1), new Node(), new Node());
        var cell = new SkinCell(title, icon, plus, reset);
        var skin = game.Hub.CatalogItems.OfType<Skin>().First();
        var bomb = game.Hub.CatalogItems.OfType<Bomb>().First();
        bool[] Shown() => [title.ActiveSelf, icon.ActiveSelf, reset.ActiveSelf, plus.ActiveSelf];

        cell.Fill(skin);
        cell.ResetCell();
        Assert.Equal([false, false, false, true], Shown());

        cell.Fill(bomb);
        cell.Fill(null);
        Assert.Equal([true, true, true, false], Shown());
        // Item moves on to the bomb and Fill(null) leaves it there, while Skin, title and icon are
        // still those of the skin.
        Assert.Equal((bomb, skin, skin.Name, skin.Icon), (cell.Item, cell.Skin, title.Text, icon.Sprite));
    }
}
