using StackFusion.Game.Backend.Client;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    private readonly Dictionary<string, int> _itemsMap = [];
    private IReadOnlyDictionary<string, int> _currencies = new Dictionary<string, int>();
    private (string Key, int Count)? _vipTimeLeft;
    private int _refreshesAsked;
    private int _refreshApplied;

    /// <summary>Raised after every balance refresh.</summary>
    public Signal OnCurrencyChanged { get; } = new();

    /// <summary>Raised last in every balance refresh, with all of the backend's item instances.</summary>
    public Signal<IReadOnlyList<ItemInstance>> InventoryReceived { get; } = new();

    public int ORB => GetCurrency(Currency.Orb);

    public int Coin => GetCurrency(Currency.Coins);

    public int WK => GetCurrency(Currency.WithdrawalKeys);

    public int WI => GetCurrency(Currency.WI);

    public int Bomb => GetCurrency(Currency.Bombs);

    public int X2 => GetCurrency(Currency.X2);

    public int FreeChestCount => GetCurrency(Currency.FreeChests);

    public int FreeTicketCount => GetCurrency(Currency.FreeSpins);

    public int DefaultTicketCount => GetCurrency(Currency.DefaultTickets);

    public int UltimateTicketCount => GetCurrency(Currency.UltimateTickets);

    public int LocalChallengeId => GetCurrency(Currency.LocalChallenge);

    /// <summary>How long the next free spin was away at the last refresh.</summary>
    public TimeSpan FreeTicketRechargingTime { get; private set; }

    /// <summary>How long the next free chest was away at the last refresh; empty while all are there.</summary>
    public string TimeToRecharge { get; private set; } = "";

    /// <summary>Once true, it stays so for the rest of the scene.</summary>
    public bool VIP { get; private set; }

    /// <summary>The time that VIP had left at the last refresh, in its largest unit.</summary>
    public string VipExpiration => _vipTimeLeft is var (key, count) ? Loc.Format(key, count) : "";

    /// <summary>The player has joined the referral contest.</summary>
    public bool BoardFlag { get; private set; }

    /// <summary>The remaining uses of every stacked item, by item id.</summary>
    public IReadOnlyDictionary<string, int> ItemsMap => _itemsMap;

    public int GetCurrency(string code) => _currencies.GetValueOrDefault(code);

    public TimeSpan GetTimeToRecharge(DateTimeOffset time) => time - Clock.UtcNow;

    /// <summary>The balance refresh, for whoever has changed a balance or an item on the backend.</summary>
    public void GetCurrensyData()
    {
        var refresh = ++_refreshesAsked;
        _backend.GetUserInventory(
            inventory =>
            {
                // An answer that a later one has overtaken would bring old balances back.
                if (refresh > _refreshApplied)
                {
                    _refreshApplied = refresh;
                    ApplyInventory(inventory);
                }
            },
            OnRefreshError);
    }

    private void OnRefreshError(BackendError error)
    {
        Log.Error($"[Playfab] {error.ErrorMessage}");
        if (_refreshApplied == 0)
        {
            ProblemsWithReceivePlayfabData();
        }
    }

    private void ApplyInventory(GetUserInventoryResult result)
    {
        _rawPlayerItems = [.. result.Inventory.Where(item => item.ItemClass != ItemClasses.VipStatus)];
        _itemsMap.Clear();
        if (_catalogItems.Count > 0)
        {
            CreateInventoryItem(_catalogItems, _rawPlayerItems);
        }

        foreach (var item in result.Inventory)
        {
            if (item.ItemId == ItemIds.Vip)
            {
                VIP = true;
                _vipTimeLeft = DescribeVipTimeLeft(item.Expiration - Clock.UtcNow) ?? _vipTimeLeft;
            }

            if (item.RemainingUses is { } uses)
            {
                _itemsMap[item.ItemId] = uses;
                BoardFlag |= item.ItemId == ItemIds.ReferralContestFollowFlag;
            }
        }

        _currencies = result.VirtualCurrency;
        ApplyRechargeTimes(result.VirtualCurrencyRechargeTimes);
        OnCurrencyChanged.Raise();
        InventoryReceived.Raise(result.Inventory);
    }

    private static (string Key, int Count)? DescribeVipTimeLeft(TimeSpan? left) => left switch
    {
        { Days: not 0 and var days } => ("Vip_DaysLeft", days),
        { Hours: > 0 and var hours } => ("Vip_HoursLeft", hours),
        { Minutes: <= 5 } => ("Vip_MinutesLeft", 0),
        _ => null,
    };

    private void ApplyRechargeTimes(IReadOnlyDictionary<string, VirtualCurrencyRechargeTime> times)
    {
        FreeTicketRechargingTime =
            times.TryGetValue(Currency.FreeSpins, out var spins) ? GetTimeToRecharge(spins.RechargeTime) : default;

        TimeToRecharge = "";
        if (times.TryGetValue(Currency.FreeChests, out var chests) && FreeChestCount < chests.RechargeMax)
        {
            var left = GetTimeToRecharge(chests.RechargeTime);
            TimeToRecharge = $"{left.Hours}h, {left.Minutes}m.";
        }
    }
}
