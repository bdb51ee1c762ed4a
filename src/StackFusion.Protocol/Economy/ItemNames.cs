namespace StackFusion.Protocol.Economy;

/// <summary>The three catalogs.</summary>
public static class CatalogNames
{
    public const string Main = "Item1";
    public const string Skins = "Skins";
    public const string KeyShards = "KeyShards";
}

/// <summary>The kinds of catalog record.</summary>
public static class ItemClasses
{
    public const string Bomb = "Bomb";
    public const string Chest = "Chest";
    public const string Currency = "Currency";
    public const string CoinPack = "PEB";
    public const string OrbPack = "ORB";
    public const string KeyFragment = "KeyFragment";
    public const string Skin = "Skin";
    public const string Ticket = "Ticket";
    public const string WithdrawalKey = "Key";

    /// <summary>A period of VIP, as the shop sells it.</summary>
    public const string VipSubscription = "VIP subscription";

    /// <summary>The owned item that makes a player VIP until it expires.</summary>
    public const string VipStatus = "vipitem";

    /// <summary>A count or a flag that is kept in the inventory and never shown as an item.</summary>
    public const string Counter = "Counter";
}

/// <summary>The items that code refers to by id.</summary>
public static class ItemIds
{
    public const string Vip = "VIP";
    public const string StandartTicket = "ST";
    public const string PrimeTicket = "PT";
    public const string WoodenChest = "WC";
    public const string SilverChest = "SC";
    public const string GoldenChest = "GC";
    public const string ReferralToken = "RT";
    public const string ReferralBadge = "referralBadge";
    public const string ReferralContestFollowFlag = "ReferralContestFollowFlag";
}
