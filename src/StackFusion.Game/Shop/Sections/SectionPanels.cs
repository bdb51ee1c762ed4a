using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Shop.Sections;

/// <summary>A section of the shop: a row per item, the cheapest first and equal prices in catalog order.</summary>
public class SectionPanel(Func<ItemCell> _prefab, Node _parent)
{
    private readonly CellIterator _cellIterator = new();

    /// <summary>Replaces the rows. Each is named after its item.</summary>
    public void Initialize(IEnumerable<Item> items)
    {
        _cellIterator.ClearCells();
        foreach (var item in Order(items.OfType<PricedItem>()))
        {
            _cellIterator.CreateCell(_prefab, _parent, item).Node.Named(item.Id);
        }
    }

    protected virtual IEnumerable<PricedItem> Order(IEnumerable<PricedItem> items) =>
        items.OrderBy(item => item.Price.Value);
}

/// <summary>The packs of the premium token.</summary>
public sealed class ORBPanel(Func<ORBCell> prefab, Node parent) : SectionPanel(prefab, parent);

/// <summary>The packs of coins.</summary>
public sealed class PEBPanel(Func<PEBCell> prefab, Node parent) : SectionPanel(prefab, parent);

/// <summary>The packs of withdrawal keys.</summary>
public sealed class WithdrawalKeyPanel(Func<WithdrawalKeyCell> prefab, Node parent) : SectionPanel(prefab, parent);

/// <summary>The packs of bombs.</summary>
public sealed class BombPanel(Func<BombCell> prefab, Node parent) : SectionPanel(prefab, parent);

/// <summary>The VIP subscriptions, in catalog order.</summary>
public sealed class VIPPanel(Func<VIPCell> cellPrefab, Node parent) : SectionPanel(cellPrefab, parent)
{
    protected override IEnumerable<PricedItem> Order(IEnumerable<PricedItem> items) => items;
}

/// <summary>The tickets, in one part for each wheel.</summary>
public sealed class TicketPanel(SectionPanel _standart, SectionPanel _prime)
{
    public void Initialize(IEnumerable<Item> items)
    {
        var byType = items.OfType<Ticket>().ToLookup(ticket => ticket.TicketType);
        _standart.Initialize(byType[TicketType.Standart]);
        _prime.Initialize(byType[TicketType.Prime]);
    }
}
