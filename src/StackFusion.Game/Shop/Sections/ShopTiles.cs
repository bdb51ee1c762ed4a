/*
 * Builds the shelves and the tiles that panels put on them. The tile methods follow the same
 * order: create the labels, picture and price tag, give them to a cell, lay the same widgets out
 * in a button, then attach the cell and a buy component to that button. The caller gets the cell
 * back, not the button. Goods for money get BuyButton, while bombs and tickets get
 * BuyButtonViaPlayFab, which also takes the hub.
 */
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Cells;
using StackFusion.Game.Shop.Purchases;
using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Shop.Sections;

/// <summary>The templates of everything on sale. A tile is its own buy button.</summary>
internal sealed class ShopTiles(MainScene _scene)
{
    public const int PerLine = 3;

    private const float IconSize = 88;

    private static readonly Color MoneyTag = Palette.Success.Darker(0.3f);

    public static Grid Shelf() => Ui.Grid(PerLine);

    public ORBCell Orb() => ForMoney(Palette.Orb, (title, icon, price) => new ORBCell(title, icon, price));

    public PEBCell Peb() => ForMoney(Palette.Accent, (title, icon, price) => new PEBCell(title, icon, price));

    public WithdrawalKeyCell Key() =>
        ForMoney(Palette.Success, (title, icon, price) => new WithdrawalKeyCell(title, icon, price));

    public BombCell Bomb()
    {
        var (amount, icon, price) = (Ui.Strong(), Ui.Picture(IconSize), TokenTag());
        var cell = new BombCell(_scene.Backend, amount, icon, price);
        var tile = Tile(Palette.Danger, Glowing(icon, Palette.Danger), amount, price.Node);
        tile.With(cell, new BuyButtonViaPlayFab(tile, cell, _scene.Hub));
        return cell;
    }

    /// <summary>
    /// Stays apart from ForMoney because its wide face has a pitch and a list of bonuses. The list
    /// starts hidden, and VipPerks.Row goes in uncalled, as the cell's template for a bonus row.
    /// </summary>
    public VIPCell Vip()
    {
        var (title, icon, price) = (Ui.Title().Left(), Ui.Picture(112), Tag(MoneyTag));
        var bonuses = Ui.Column().Hidden();
        var cell = new VIPCell(title, icon, VipPerks.Row, bonuses, price);
        var tile = Ui.Button("", Skin(Palette.Accent),
            Ui.Row(Space.Medium,
                    Ui.Spotlight(icon, 150),
                    Ui.Column(title, Ui.Hint("Vip_Pitch").Left().Colored(Palette.Ink), bonuses, price.Node))
                .Pad(Space.Medium));
        tile.FillWidth().With(cell, new BuyButton(tile, cell));
        return cell;
    }

    /// <summary>
    /// The panel and the view share both grids, so use them as a pair. Only the standart grid's
    /// width varies: 2 in the shop, 3 in the ticket popup. The prime grid keeps to PerLine.
    /// </summary>
    public (TicketPanel Panel, Widget View) Tickets(int standartPerLine)
    {
        var (standart, prime) = (Ui.Grid(standartPerLine), Shelf());
        var panel = new TicketPanel(
            new SectionPanel(() => Ticket(Palette.Violet), standart),
            new SectionPanel(() => Ticket(Palette.Accent), prime));
        return (panel, Ui.Column(standart, prime));
    }

    private static T ForMoney<T>(Color tint, Func<Label, Image, PriceCell, T> create)
        where T : ItemCell, IBuyable
    {
        var (title, icon, price) = (Ui.Strong(), Ui.Picture(IconSize), Tag(MoneyTag));
        var cell = create(title, icon, price);
        var tile = Tile(tint, Glowing(icon, tint), title, price.Node);
        tile.With(cell, new BuyButton(tile, cell));
        return cell;
    }

    private static Button Tile(Color tint, params IEnumerable<Node> face) =>
        Ui.Button("", Skin(tint), Ui.Column(Space.Tight, face).Pad(Space.Small, 10)).FillWidth();

    private static ButtonSkin Skin(Color tint) => Surfaces.Flat(Surfaces.Card with
    {
        Fill = Color.Lerp(Palette.Card, tint, 0.3f),
        FillBottom = Palette.Card,
        Border = Color.Lerp(Palette.Raised, tint, 0.35f),
    });

    /// <summary>
    /// The glow comes first in the stack so that the icon lies over it.
    /// </summary>
    private static Widget Glowing(Image icon, Color tint) => Ui.Stack(
        Ui.Picture("Sprites/Effects/Glow", 128).Floating().Set(it => it.Color = tint.Faded(0.5f)), icon);

    private static PriceCell TokenTag() => Tag(Palette.Violet, Ui.Picture(24));

    /// <summary>
    /// Without a currency picture the row holds only the price, and PriceCell gets null for the
    /// picture.
    /// </summary>
    private static PriceCell Tag(Color color, Image? currency = null)
    {
        var price = Ui.Strong();
        return Ui.Row(Space.Tight, currency is null ? [price] : [currency, price])
            .On(Surfaces.Button(color, 12).Normal).Tall(40).Pad(Space.Tight, 0).Apart(bottom: Space.Tight)
            .Attach(new PriceCell(price, currency));
    }

    private TicketCell Ticket(Color tint)
    {
        var (text, icon, price, amount) = (Ui.Small(), Ui.Picture(IconSize), TokenTag(), Ui.Strong());
        var cell = new TicketCell(_scene.Backend, text, icon, price, amount);
        // Gap 0 joins the two labels, so an amount of 5 reads x5.
        var tile = Tile(tint, Glowing(icon, tint), Ui.Row(0, Ui.Strong().Saying("x"), amount), text, price.Node);
        tile.With(cell, new BuyButtonViaPlayFab(tile, cell, _scene.Hub));
        return cell;
    }
}
