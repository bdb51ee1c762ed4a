using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Shop.Cells;

/// <summary>The price line of an item that is on sale.</summary>
public sealed class PriceCell(Label _price, Image? _currencyIcon = null) : Cell
{
    public override void Fill(Content? content)
    {
        if (content is not Price price)
        {
            return;
        }

        AddText(_price, price.FullPrice);
        if (_currencyIcon is not null)
        {
            AddIcon(_currencyIcon, price.Icon);
        }
    }
}
