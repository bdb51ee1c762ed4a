/*
 * Builds one tile of the market grid and reports clicks on it. Fill keeps the showcase it paints,
 * and the button component on the same tile reads that showcase when it is clicked and raises the
 * cell's signal with it. The tile opens nothing itself: whoever creates the cell listens to the
 * signal and decides what to show.
 */
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Showcases;

/// <summary>A tile of the market's grid: a skin and the number of its sales.</summary>
public sealed class ShowcaseCell(SkinCell _skincell, Label _text) : Cell
{
    public Signal<Showcase> DisplayedShowcaseWindow { get; } = new();

    public Showcase? Showcase { get; private set; }

    public static ShowcaseCell Build()
    {
        var skin = MarketUi.SkinPicture(104);
        var count = Ui.Strong().Colored(Palette.Accent);
        var sales = Ui.Row(Ui.Glyph("Tag", 18, Palette.Accent), count).On(Surfaces.Pill).Sized(88, 32);
        var tile = Ui.Tile("Showcase", Ui.Column(Space.Tight, skin.Node, sales)).Pad(Space.Small, 12);
        var cell = tile.Attach(new ShowcaseCell(skin, count));
        tile.Attach(new SelectShowcaseButton(tile, cell));
        return cell;
    }

    public override void Fill(Content? content)
    {
        // Null or any other kind of content leaves both the picture and the stored showcase as
        // they were.
        if (content is Showcase showcase)
        {
            Showcase = showcase;
            Node.Name = showcase.Skin.Name;
            AddCell(_skincell, showcase.Skin);
            AddText(_text, $"{showcase.Amount}");
        }
    }
}

/// <summary>Asks for the sales of its tile's skin.</summary>
public sealed class SelectShowcaseButton(Button _button, ShowcaseCell _cell) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnClick);

    private void OnClick()
    {
        // A click before the first Fill finds no showcase and raises nothing.
        if (_cell.Showcase is { } showcase)
        {
            _cell.DisplayedShowcaseWindow.Raise(showcase);
        }
    }
}
