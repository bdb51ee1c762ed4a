/*
 * Builds a card with an icon beside an amount above a name, and refills it from a balance record:
 * the base class writes the name, and Set adds the amount and the icon.
 */
namespace StackFusion.Game.Crypto.Containers;

/// <summary>The tile of one balance.</summary>
public sealed class AssetContainer(Label headerText, Label _currencyAmountText, Image _currencyImage)
    : Container<AssetContent>(headerText)
{
    public static AssetContainer Build()
    {
        var (name, amount, icon) = (Ui.Small(), Ui.Title(), Ui.Picture(56));
        return Ui.Card(Ui.Row(12, icon, Ui.Column(0, amount.Left(), name.Left()))).Pad(12)
            .Attach(new AssetContainer(name, amount, icon));
    }

    public override void Set(AssetContent item)
    {
        base.Set(item);
        _currencyAmountText.Text = item.CurrencyAmount;
        _currencyImage.Sprite = item.IconSprite;
    }
}
