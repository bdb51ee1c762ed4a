namespace StackFusion.Game.Backend.Items;

/// <summary>An item that is on sale.</summary>
public abstract class PricedItem(ItemInfo info, Price price) : Item(info)
{
    public Price Price { get; } = price;
}

public sealed class Bomb(ItemInfo info, Price price) : PricedItem(info, price);

/// <summary>A pack of coins.</summary>
public sealed class PEB(ItemInfo info, Price price) : PricedItem(info, price);

/// <summary>A pack of the premium token.</summary>
public sealed class ORB(ItemInfo info, Price price) : PricedItem(info, price);

public sealed class WithdrawalKey(ItemInfo info, Price price) : PricedItem(info, price);

public sealed class VIP(ItemInfo info, Price price, IReadOnlyList<BonusInfo> bonusInfos) : PricedItem(info, price)
{
    public IReadOnlyList<BonusInfo> BonusInfos { get; } = bonusInfos;
}

/// <summary>One of the things that VIP brings.</summary>
public sealed record BonusInfo(string Title, Sprite? Icon);

public enum TicketType
{
    Standart,
    Prime,
}

/// <summary>Tickets for one of the prize wheels.</summary>
public sealed class Ticket(ItemInfo info, TicketType ticketType, int amount, Price price) : PricedItem(info, price)
{
    public TicketType TicketType { get; } = ticketType;

    /// <summary>How many tickets there are; as an <see cref="Item"/> they count as one.</summary>
    public new int Amount { get; } = amount;
}
