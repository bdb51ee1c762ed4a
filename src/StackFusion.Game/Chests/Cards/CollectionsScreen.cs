/*
 * Builds three nested windows and wires them to one CardSystemController: a tile opens a
 * collection, a slot in it opens a card, and the card's buttons claim or wear the skin. Widgets
 * are made first and then handed to small view components, which set pictures, bars and buttons
 * when the controller raises Changed; the builders themselves set nothing that depends on
 * ownership. Build returns the controller with the outer window, so that other screens can use
 * both.
 */
using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Scenes;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Cards;

/// <summary>The card screens: the collections, the cards of one collection, and the parts of one card.</summary>
public static class CollectionsScreen
{
    public static (CardSystemController Cards, Window Window) Build(MainScene scene, SkinManager skins)
    {
        // Both bodies start empty because the needs run in a circle: the controller takes their
        // windows, and their contents take the controller.
        var (collectionBody, cardBody) = (Ui.Column(Space.Medium).Fill(), Ui.Column(Space.Medium));
        var cards = scene.AddService(new CardSystemController(
            scene.Hub,
            scene.Backend,
            skins,
            scene.AddWindow(Ui.Screen("Cards_Collection", collectionBody)),
            scene.AddWindow(Ui.Dialog("Cards_Card", cardBody))));

        FillCollection(collectionBody, cards, skins, About(scene, cards, skins));
        FillCard(cardBody, cards, skins);
        var window = Ui.Screen("Cards_Title",
            Ui.Hint("Cards_Hint"),
            Ui.Scroll(CardSystemController.Collections.Select(name => CollectionTile(cards, skins, name))));
        // Asks for a refresh when the window is enabled, so that the flags catch up with parts won
        // elsewhere.
        return (cards, scene.AddWindow(window.With(new Hooks { Enabled = cards.GetInventory })));
    }

    private static Button CollectionTile(CardSystemController cards, SkinManager skins, string name)
    {
        // Five tiles in an arc: place runs from -2 to 2, giving levels 2, 4, 6, 8 and 10, vertical
        // offsets 8, -1, -4, -1 and 8, and rotations from -12 to 12.
        var fan = Enumerable.Range(-2, 5).Select(place => new Image(CubeArt.Tile(6 + 2 * place, name))
            .Sized(80).At(Anchor.Center, 0, 3 * place * place - 4).Set(it => it.Rotation = 6 * place));

        return Ui.Tile($"Collection{name}", Ui.Column(
                Ui.Row(Ui.Title().Localize("Cards_Collection", name).Left(), Ui.Glyph("Forward", 24, Palette.SoftInk)),
                Ui.Row(fan).Pad(0, Space.Small),
                Progress(cards, skins, () => name)).Pad(Space.Medium))
            .Does(() => cards.OpenCollection(name));
    }

    /// <summary>
    /// The name comes through a function because it is read at each redraw: a tile's is fixed,
    /// while the collection window's follows openItem.
    /// </summary>
    private static Column Progress(CardSystemController cards, SkinManager skins, Func<string> collection)
    {
        var (bar, count, income) = (Ui.ProgressBar(), Ui.Strong(), Ui.Small().Left());
        return Ui.Column(Space.Tight, Ui.Row(bar, count), income)
            .With(new CollectionProgress(cards, skins, collection, bar, count, income));
    }

    private static void FillCollection(Column body, CardSystemController cards, SkinManager skins, NftManager about)
    {
        var slots = Enumerable.Range(1, SkinManager.countCube).Select(level => Slot(cards, skins, level));
        // CollectionButton decides when this can be pressed: all skins owned, not yet claimed and
        // no claim under way.
        var claim = Ui.PrimaryButton("Cards_ClaimCollection").Does(cards.ClaimCollection);
        body.With(new CollectionButton(cards, claim)).Containing(
            Ui.Row(Space.Medium,
                    Progress(cards, skins, () => cards.openItem),
                    Ui.GlyphButton("Info").Does(about.UpdateInfo))
                .On(Surfaces.Card).Pad(Space.Medium),
            Ui.Scroll(Ui.Grid(3, slots)),
            claim);
    }

    /// <summary>
    /// The same level names the tile, picks the skin in UpdateCollection and goes to OpenSkin, so
    /// it must stay within 1 to countCube.
    /// </summary>
    private static Button Slot(CardSystemController cards, SkinManager skins, int level)
    {
        var (picture, stars) = (Ui.Picture(100), new RarityStar(CardIds.PartsPerCard, 28));
        var owned = Ui.Icon("Success", 32).Floating().At(Anchor.TopRight, -6, 6);
        var slot = new UpdateCollection(cards, skins, level, picture, stars, owned);

        return Ui.Tile($"Card{level}", Ui.Column(Space.Tight, picture, stars.Row).Pad(Space.Small, 12), owned)
            .Does(slot.OpenSkin).With(slot);
    }

    private static void FillCard(Column body, CardSystemController cards, SkinManager skins)
    {
        var (bar, count) = (Ui.ProgressBar(), Ui.Strong());
        var (claim, activate) = (Ui.PrimaryButton("Cards_ClaimCard"), Ui.SecondaryButton("Cards_Wear"));
        // Created before the body is filled, since the wear button's action is a method of this
        // view.
        var buttons = new CardButton(cards, skins, claim, activate);

        body.With(buttons, new UpdateCards(cards, bar, count)).Containing(
            Ui.Row(Enumerable.Range(1, CardIds.PartsPerCard).Select(number => Part(cards, skins, number))),
            Ui.Row(bar, count),
            Ui.Hint("Cards_CardHint"),
            claim.Does(cards.OpenCard),
            activate.Does(buttons.ActivateSkin));
    }

    private static Widget Part(CardSystemController cards, SkinManager skins, int number)
    {
        var picture = Ui.Picture(96);
        var cover = Ui.Stack(Ui.Glyph("Lock", 40).Apart(bottom: 28)).On(new Box(Palette.Well.Faded(0.8f), 16)).Fill();

        return Ui.Stack(Ui.Column(picture, Ui.Small().Localize("Cards_Part", number)).Pad(Space.Small, 12), cover)
            .On(RarityType.Rare.CardFace).FillWidth()
            .With(new CardInfo(cards, skins, number, picture, cover));
    }

    private static NftManager About(MainScene scene, CardSystemController cards, SkinManager skins)
    {
        var (picture, income, link) = (Ui.Picture(160), Ui.Strong().Wrapping().Colored(Palette.Accent), Ui.Small());
        var visit = Ui.SecondaryButton("Cards_Visit", Ui.Glyph("Link"));
        var popUp = Ui.Dialog("Cards_About",
            Ui.Spotlight(picture, 280), income, Ui.Hint("Cards_AboutHint"), visit, link);
        // Page address and name are joined as they are, so CollectionPage must end with any
        // separator that is needed. NftManager falls back to the first row, so the table must not
        // be empty.
        var table = CardSystemController.Collections.Select(name =>
            new NftData(name, CubeArt.Tile(SkinManager.countCube, name), scene.Settings.Links.CollectionPage + name));

        var about = new NftManager(cards, skins, [.. table], scene.AddWindow(popUp), picture, income, link);
        // Wired last, because the button is already inside the popup that NftManager takes.
        visit.Does(about.OpenUrl);
        return scene.AddService(about);
    }
}
