/*
 * Waits for the loaded catalog, groups its items by class and hands each group to its panel. The
 * panels replace their rows, so a catalog that arrives again redraws the sections instead of
 * adding to them.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Shop.Sections;

/// <summary>Sorts the main catalog into the shop's sections when it arrives.</summary>
public sealed class Shop(
    Signal<IReadOnlyList<Item>> loadedSalesItems,
    ORBPanel _orbPanel,
    PEBPanel _pebPanel,
    WithdrawalKeyPanel _withdrawalKeyPanel,
    BombPanel _bombPanel,
    VIPPanel _vipPanel,
    TicketPanel _ticketPanel,
    CryptoShop _cryptoShop) : Component
{
    /// <summary>
    /// Items of this class are filed under the VIP subscriptions, so both classes end up in one
    /// panel.
    /// </summary>
    private const string PlainVipClass = "VIP";

    public Signal<IReadOnlyList<Item>> LoadedSalesItems { get; } = loadedSalesItems;

    protected override void OnEnable() => Listen(LoadedSalesItems, OnLoad);

    /// <summary>The items by class. A single standard ticket is sold only in the ticket shop.</summary>
    private static ILookup<string, Item> UnpackItems(IEnumerable<Item> items) => items
        .Where(item => item.Id != ItemIds.StandartTicket)
        .ToLookup(item => item.Class == PlainVipClass ? ItemClasses.VipSubscription : item.Class);

    private void OnLoad(IReadOnlyList<Item> items)
    {
        // A lookup gives an empty sequence for a class with no items, so that section is emptied
        // and no key check is needed.
        var byClass = UnpackItems(items);

        _orbPanel.Initialize(byClass[ItemClasses.OrbPack]);
        _pebPanel.Initialize(byClass[ItemClasses.CoinPack]);
        _ticketPanel.Initialize(byClass[ItemClasses.Ticket]);
        _withdrawalKeyPanel.Initialize(byClass[ItemClasses.WithdrawalKey]);
        _vipPanel.Initialize(byClass[ItemClasses.VipSubscription]);
        _bombPanel.Initialize(byClass[ItemClasses.Bomb]);
        _cryptoShop.Load(byClass[ItemClasses.OrbPack], byClass[ItemClasses.CoinPack]);
    }
}
