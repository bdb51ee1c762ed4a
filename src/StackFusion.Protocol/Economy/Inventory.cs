namespace StackFusion.Protocol.Economy;

/// <summary>Asks for everything that the signed-in player owns.</summary>
public sealed record GetUserInventoryRequest : IRequest<GetUserInventoryResult>
{
    public static string Path => "/client/GetUserInventory";
}

/// <summary>Balances and recharge times by currency code, and the items in the order they were granted.</summary>
public sealed record GetUserInventoryResult(
    IReadOnlyDictionary<string, int> VirtualCurrency,
    IReadOnlyList<ItemInstance> Inventory,
    IReadOnlyDictionary<string, VirtualCurrencyRechargeTime> VirtualCurrencyRechargeTimes);

/// <summary>One owned copy of a catalog item, or the whole stack of an item that has remaining uses.</summary>
public sealed record ItemInstance(
    string ItemInstanceId,
    string ItemId,
    string ItemClass,
    int? RemainingUses = null,
    DateTimeOffset? Expiration = null,
    string? Annotation = null);

/// <summary>When the next unit of a recharging currency arrives, and the balance at which recharging stops.</summary>
public sealed record VirtualCurrencyRechargeTime(DateTimeOffset RechargeTime, int RechargeMax);
