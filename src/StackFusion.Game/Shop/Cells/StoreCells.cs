/*
 * Cells for goods that are bought through TestStore. The shared base draws name and price and
 * starts the purchase by item id. The subclasses fix the item type and expose the drawn item, and
 * the VIP cell can also list bonuses.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shop.Store;

namespace StackFusion.Game.Shop.Cells;

/// <summary>An item that is sold for money, through the store.</summary>
public abstract class StoreCell<T>(Label _title, Image icon, PriceCell _priceCell) : ItemCell<T>(icon), IBuyable
    where T : PricedItem
{
    public void Buy(Action<FunctionResult>? callback = null, Action? onError = null)
    {
        // A cell that has drawn nothing has no id to buy, so the call does nothing then.
        if (Drawn is { } item)
        {
            TestStore.Instance?.Purchase(item.Id);
        }
    }

    /// <summary>
    /// ItemCell has already drawn the icon when this runs, so only name and price are left.
    /// </summary>
    protected override void Draw(T item)
    {
        AddText(_title, item.Name);
        AddCell(_priceCell, item.Price);
    }
}

/// <summary>A pack of the premium token.</summary>
public sealed class ORBCell(Label title, Image icon, PriceCell priceCell) : StoreCell<ORB>(title, icon, priceCell)
{
    public ORB? ORB => Drawn;
}

/// <summary>A pack of coins.</summary>
public sealed class PEBCell(Label title, Image icon, PriceCell priceCell) : StoreCell<PEB>(title, icon, priceCell)
{
    public PEB? PEB => Drawn;
}

/// <summary>A pack of withdrawal keys.</summary>
public sealed class WithdrawalKeyCell(Label title, Image icon, PriceCell priceCell)
    : StoreCell<WithdrawalKey>(title, icon, priceCell)
{
    public WithdrawalKey? WithdrawalKey => Drawn;
}

/// <summary>A VIP subscription.</summary>
public sealed class VIPCell(
    Label title,
    Image icon,
    Func<BonusCell> _bonusCellPrefab,
    Node _parent,
    PriceCell priceCell) : StoreCell<VIP>(title, icon, priceCell)
{
    public VIP? VIP => Drawn;

    /// <summary>
    /// Appends one new row per bonus and removes none: two calls with the same three bonuses leave
    /// six rows.
    /// </summary>
    public void AddBonus(IEnumerable<BonusInfo> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            var cell = _bonusCellPrefab();
            _parent.Add(cell.Node);
            AddIcon(cell.BonusIcon, bonus.Icon);
            AddText(cell.BonusTitle, bonus.Title);
        }
    }
}
