/*
 * Puts together the screen of key chests and connects its parts. Build makes one reward popup and
 * one opening window, which all rows share, and hands ChestPanel a factory that calls ChestRow for
 * each chest. A row's buttons are components around one ChestCell, so they work together through
 * that cell's data and signals.
 */
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>The chest screen: the chests that keys open, and the way to the token chests and the collections.</summary>
public static class ChestsScreen
{
    public static Window Build(MainScene scene, Window tokenChests, Window collections)
    {
        var rows = Ui.Column(Space.Medium);
        var details = RewardDetailPopup.Build();
        scene.Windows.Add(details.Node);

        // The column is both shown in the scroll area and given to the panel as the parent of its
        // rows; it has to be the same object in both places.
        return scene.AddWindow(Ui.Screen("Chests_Title",
                Ui.Hint("Chests_Hint"),
                Ui.Scroll(rows),
                Ui.Row(Link("Token_Title", "OrbsMedium", tokenChests), Link("Cards_Title", "Collections", collections)))
            .With(new ChestPanel(scene.Hub, () => ChestRow(scene), rows, OpeningWindow(scene), details)));
    }

    private static Button Link(string key, string icon, Window window) =>
        Ui.Tile(key, Ui.Column(0, Ui.Icon(icon, 64), Ui.Strong(key)).Pad(Space.Small)).Does(window.Show);

    private static ChestCell ChestRow(MainScene scene)
    {
        var (title, icon, alarm) = (Ui.Strong().Left(), Ui.Picture(168), Ui.Dot());
        var (head, body, tail) = (Fragment(), Fragment(), Fragment());
        var info = Ui.GlyphButton("Info", 40);
        var open = Ui.PrimaryButton("Chests_Open").Containing(alarm);
        // Starts hidden; ChestOpenButton decides in its Start whether to show it.
        var prize = Ui.SecondaryButton("Chests_Prize", Ui.Icon("Gift", 28)).Containing(Ui.Dot()).Hidden();
        // The cell takes its pieces as tail, body, head, the reverse of the order on the screen.
        // All three have the same type, so the compiler would not notice a swap.
        var cell = new ChestCell(title, icon, tail, body, head);

        return ShowArt.Offer(icon, Ui.Row(title, info), Ui.Row(head.Node, body.Node, tail.Node), Ui.Row(open, prize))
            .With(
                new ChestOpenerButton(scene.Hub, scene.Backend, cell, open, alarm),
                new RewardDetailButton(info, cell),
                new LootChests.ChestOpenButton(scene.Hub, scene.Backend, cell, prize, scene.Windows))
            .Attach(cell);
    }

    private static KeyFragmentCell Fragment()
    {
        var (icon, amount) = (Ui.Picture(52), Ui.Strong());
        return Ui.Row(Space.Tight, icon, amount).On(Surfaces.Well).Pad(Space.Tight, 6)
            .Attach(new KeyFragmentCell(icon, amount));
    }

    private static ChestOpeningWindow OpeningWindow(MainScene scene)
    {
        var (target, chestPoint, claim) = (Ui.Stack(), Ui.Stack(), ShowArt.ClaimButton().Popping());
        var window = scene.AddWindow(ShowArt.Stage("Loot_Title", target, chestPoint, claim));
        var opening = new ChestOpeningWindow(window.Title, SkinCard.Build, target, new ChestSpawner(chestPoint), claim);
        // Claiming only clears and hides this window, since the next Display shows it again.
        claim.Does(opening.Disable);
        return window.Attach(opening);
    }
}
