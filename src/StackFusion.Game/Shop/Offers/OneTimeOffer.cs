/*
 * Lays out the popup once, in the constructor, with its labels still unfilled; Show then writes an
 * offer into them and opens the window. The popup decides nothing itself: its window and buy
 * button are exposed so that OneTimeOfferManager can attach the purchase and the refusal.
 */
using StackFusion.Game.Gameplay.Rewards;

namespace StackFusion.Game.Shop.Offers;

/// <summary>The popup of a one-time offer.</summary>
public sealed class OneTimeOffer
{
    private readonly Label _name = Ui.Title();
    private readonly Label _cube = Ui.Strong();
    private readonly Label _rarity = Ui.Strong().Colored(Palette.Orb);
    private readonly Label _profit = Ui.Strong().Colored(Palette.Success);
    private readonly Label _price = Ui.Figure().Colored(Palette.Accent);
    private readonly Label _oldPrice = Ui.Title().Colored(Palette.SoftInk);
    private readonly Image _icon = Ui.Picture(152);

    public OneTimeOffer()
    {
        // A thin tilted bar, stacked over the old price to cross it out.
        var strike = new Widget().On(new Box(Palette.Danger, 2)).Sized(Length.Fill, 4).Floating()
            .Set(it => it.Rotation = -10);
        Window = Ui.Dialog("Offer_Title",
            Ui.Spotlight(_icon, 250).Pad(0, Space.Large),
            _name,
            Ui.Well(Fact("Offer_Cube", _cube), Fact("Offer_Rarity", _rarity), Fact("Offer_Profit", _profit)),
            Ui.Row(Space.Medium, Ui.Stack(_oldPrice, strike), _price),
            Ui.Column(Ui.Stack(BuyButton).Sized(Length.Fill, Ui.ButtonHeight), Ui.Hint("Offer_Hint")));

        // The offer comes over the table in the middle of play, so both of its answers wait until it has been seen.
        Window.CloseButton.Hide();
        Window.With(
            new DelayShowObject(BuyButton, DelayShowObject.AnswerDelay),
            new DelayShowObject(Window.CloseButton, DelayShowObject.AnswerDelay));
    }

    public Window Window { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so the layout can already use the
    /// button there.
    /// </summary>
    public Button BuyButton { get; } = Ui.PrimaryButton("Common_Buy").Hidden();

    public void Show(OneTimeOfferData offer)
    {
        _name.Text = offer.Name;
        _cube.Text = $"{offer.Cube}";
        _icon.Sprite = offer.Sprite;
        // Taken from the product because the dollar sign is added there: 1.99 becomes $1.99. The
        // old price already carries its own sign.
        _price.Text = offer.Product.Price;
        _oldPrice.Text = offer.OldPrice;
        _profit.Text = $"+{offer.Profit} PEB";
        // The rarity is a localization key, such as Item_EpicSkin, and would show up raw if it
        // were set as text.
        _rarity.Localize(offer.Rarity);
        Window.Show();
    }

    private static Row Fact(string key, Label value) => Ui.Row(Ui.Body(key).Left().Colored(Palette.SoftInk), value);
}
