/*
 * Builds the side menu with one entry for each market page and a guide that folds out. The entries
 * raise the same WindowChanger as the tabs, so both ways of choosing a page stay in step. The menu
 * closes by its close button, the Escape key, a click on the background or the choice of an entry.
 */
using StackFusion.Engine.Platform;

namespace StackFusion.Game.Market.Navigation;

/// <summary>One of the market's windows, as the tabs and the side menu name it.</summary>
public sealed record MarketPage(string Key, string Icon, Widget View);

/// <summary>The side menu: the market's windows, and a guide to how it works.</summary>
public static class TradeMenuScreen
{
    public static TradeMenu Build(IEnumerable<MarketPage> pages, WindowChanger changer)
    {
        var background = new Button { Reacts = false }.Fill().On(Surfaces.Scrim);
        var panel = Ui.Column().Sized(TradeMenu.PanelWidth, Length.Fill).On(new Box(Palette.Card)).Pad(Space.Medium)
            .At(Anchor.Left).Blocking();
        // The menu is attached before the panel is filled, because the close button and the
        // entries need it.
        var menu = Ui.Stack(background, panel).Fill().Hidden().Attach(new TradeMenu(background, panel));
        var close = Ui.GlyphButton("Close").OnKey(Key.Escape).Does(menu.Hide);

        background.Does(menu.Hide);
        panel.Containing([
            Ui.Row(Ui.Title("Market_Title").Left(), close).Apart(bottom: Space.Small),
            .. pages.Select(Entry),
            Guide(),
        ]);
        return menu;

        Button Entry(MarketPage page)
        {
            var entry = Ui.MenuEntry(page.Key, Ui.Icon(page.Icon, 36));
            // The entry carries the same view as the page's tab. WindowChanger compares views, so
            // choosing the page that is already open only closes the menu.
            return entry.With(new TradeMenuChangeButton(entry, page.View, changer, menu));
        }
    }

    /// <summary>
    /// The steps are passed both to the body, which lays them out, and to DropdownContent, which
    /// sets their heights. The body starts hidden to match IsOpen, which is false at first.
    /// </summary>
    private static Column Guide()
    {
        Widget[] steps =
        [
            Step("Skins", "Market_GuideList"),
            Step("Shield", "Market_GuideHold"),
            Step("CoinsMedium", "Market_GuidePay"),
        ];
        var body = Ui.Column(0, steps).On(Surfaces.Well).Hidden();
        var arrow = Ui.Glyph("Forward", 20, Palette.SoftInk);
        var header = Ui.Button(
                "Market_Guide",
                Surfaces.Quiet,
                Ui.Row(12, Ui.Glyph("Info", 36, Palette.SoftInk), Ui.Strong("Market_Guide").Left(), arrow).Pad(12, 0))
            .Sized(Length.Fill, Ui.ButtonHeight);

        var content = body.Attach(new DropdownContent(body, steps));
        return Ui.Column(header.With(new DropdownList(header, arrow, content)), body);
    }

    /// <summary>
    /// Clipping keeps the text and icon inside the row while DropdownContent has it lower than its
    /// full height.
    /// </summary>
    private static Widget Step(string icon, string key) => new Widget { Clips = true }.FillWidth()
        .Containing(Ui.Row(Space.Medium, Ui.Icon(icon, 64), Ui.Paragraph(key).Left()).Pad(Space.Medium, 0));
}
