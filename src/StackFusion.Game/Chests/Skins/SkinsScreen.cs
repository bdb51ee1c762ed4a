/*
 * Builds the three windows of the skin editor and wires them to one SkinManager, which fills their
 * grids and profit labels. Showing the selector takes a snapshot of the worn skins; level cards
 * then open the skin page, where clicks change what is worn. Done and closing the selector both
 * end in CheckChanges, which either closes the editor or asks whether to save or discard.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Chests.Skins;

/// <summary>The skin screen: the levels, the skins of one level, and the question whether to keep a change.</summary>
public static class SkinsScreen
{
    public static (SkinManager Skins, Window Window) Build(MainScene scene)
    {
        var (levels, cards) = (Ui.Grid(3), Ui.Grid(4));
        Label[] profits = [Ui.Title(), Ui.Strong()];
        var done = Ui.PrimaryButton("Skins_Done").Wide(176);
        var save = Ui.PrimaryButton("Skins_Save");
        var discard = Ui.SecondaryButton("Skins_Discard");

        var selector = Ui.Screen("Skins_Title",
            Ui.Row(Space.Medium,
                    Ui.Icon("Profit", 64),
                    Ui.Column(0, profits[0].Left().Colored(Palette.Accent), Ui.Hint("Skins_ProfitHint").Left()))
                .On(Surfaces.Card).Pad(Space.Medium, 12),
            Ui.Scroll(levels));
        var page = Ui.Screen("Skins_Cube",
            Ui.Scroll(cards.Pad(Space.Tight)),
            Ui.Row(
                Ui.Icon("Profit", 48),
                Ui.Column(0, Ui.Small("Skins_Profit").Left(), profits[1].Left().Colored(Palette.Accent)),
                done));
        var question = Ui.Dialog("Skins_SaveTitle",
            Ui.Icon("Skins", 96), Ui.Paragraph("Skins_SaveHint"), save, discard);

        // The grids go in empty: the manager adds the level cards when it starts, and replaces the
        // skin cards each time a level's page is shown.
        var skins = scene.AddService(
            new SkinManager(scene.Hub, new SkinPages(selector, levels, page, cards, question, profits)));
        done.Does(skins.CheckChanges);
        // The order matters: saving or cancelling empties the snapshot, so CheckChanges then finds
        // nothing unsaved and hides all three windows. Run first, it would leave the question
        // open.
        save.Does(skins.SaveChanges).Does(skins.CheckChanges);
        discard.Does(skins.CancelChanges).Does(skins.CheckChanges);

        scene.AddWindow(page);
        scene.AddWindow(question);
        scene.AddWindow(selector.ClosedBy(skins.CheckChanges).With(new Hooks { Enabled = skins.SaveCopy }));
        return (skins, selector);
    }

    public static Button LevelCard(SkinManager skins, int level)
    {
        var (icon, worn, amount, dot) = (Ui.Picture(112), Ui.Small(), BadgeText(), Ui.Dot().At(Anchor.TopRight, -6, 6));
        var count = Badge(Palette.Violet, amount).At(Anchor.TopLeft, 6, 6);
        // The whole badge is passed along with its label, so a level without owned skins shows no
        // badge rather than a 0.
        var card = new NewSkinCard(skins, level, icon, worn, count, amount, dot);

        return Ui.Tile($"Level{level}", Ui.Column(Space.Small, icon, worn).Pad(Space.Small, Space.Medium), count, dot)
            .Does(card.ShowSkinPage).With(card);
    }

    public static Button SkinCard(SkinManager skins, SkinData skin)
    {
        var name = skin.collection.ToString();
        // Rarity and profit are read once, while the card is built; a Changed signal redraws only
        // the lock, count and check mark, so new tables show here when the page is next opened.
        var rarity = skins.GetSkinRarity(name);
        var (amount, dot) = (BadgeText(), Ui.Dot());
        var count = Badge(Palette.Violet, amount).At(Anchor.TopLeft, 4, 4);
        var locked = Ui.Glyph("Lock", 20).Floating().At(Anchor.TopLeft, 5, 6).Named("Lock");
        var check = Ui.Stack(Badge(Palette.Success, Ui.Glyph("Check", 16, Palette.Backdrop)).At(Anchor.TopRight, -4, 4))
            .On(Surfaces.Outlined(Color.Clear, Palette.Success) with { BorderWidth = 4 })
            .Fill().Floating().Named("Worn");

        var button = Ui.Button(skin.nameSkin, Surfaces.Flat(rarity.CardFace),
            Ui.Column(0,
                    new Image(skin.sprite).Sized(72).Apart(bottom: 2),
                    Ui.Strong().Saying(name).Set(it => it.Font = Fonts.Strong with { Size = Fonts.Small.Size }),
                    Ui.Small(rarity.TextKey).Colored(rarity.Ink),
                    Ui.Small().Saying($"+{skins.GetProfitByRarty(rarity)} PEB").Colored(Palette.Accent))
                .Pad(Space.Tight, 7),
            check, count, locked, dot).FillWidth();

        var alarm = new SkinAlarm(skin.nameSkin, dot);
        // The button itself is the widget that the card makes interactable only for an owned skin,
        // and the check frame is the node shown while the skin is worn.
        var card = new SkinActivator(skins, skin, button, check, locked, count, amount, alarm);
        return button.Does(card.ActiveSkin).With(card, alarm);
    }

    private static Label BadgeText() => Ui.Small().Colored(Palette.Ink);

    private static Widget Badge(Color color, Widget content) =>
        Ui.Stack(content).On(Surfaces.Outlined(color, Palette.Ink, Surfaces.Round)).Sized(28).Floating();
}
