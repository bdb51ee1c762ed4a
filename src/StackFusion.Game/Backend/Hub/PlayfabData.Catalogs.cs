/*
 * Loads the item catalogs and matches them with the player's item instances to form
 * PlayerInventory. The catalogs come one after another, main, skins, then key shards, each success
 * handler sending the next request, so a failure ends the chain in OnLoadError. All of them add to
 * one list, _catalogItems. The inventory arrives on its own through ApplyInventory, which stores
 * the raw instances and rebuilds at once if any catalog items are there; the end of the chain
 * rebuilds in any case, so either side may come first.
 */
using System.Text.Json;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Factories;
using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    private readonly List<Item> _catalogItems = [];
    /// <summary>
    /// Kept raw, without the VIP status instances, so that the rebuild after the last catalog can
    /// use an inventory that came earlier.
    /// </summary>
    private List<ItemInstance> _rawPlayerItems = [];

    /// <summary>Raised once, with the items of the main catalog.</summary>
    public Signal<IReadOnlyList<Item>> MainCatalogLoaded { get; } = new();

    /// <summary>Raised after every rebuild of <see cref="PlayerInventory"/>, before the balances change.</summary>
    public Signal BalanceChanged { get; } = new();

    /// <summary>Raised by the rebuild alone, unlike <see cref="BalanceChanged"/>, which listeners raise too.</summary>
    public Signal ItemsRebuilt { get; } = new();

    public IReadOnlyList<Item> CatalogItems => _catalogItems;

    public IReadOnlyList<Item> PlayerInventory { get; private set; } = [];

    /// <summary>
    /// Gives null for a class without a factory, and AddToCatalog then drops the record without a
    /// log entry.
    /// </summary>
    public static ItemFactory? GetFactory(CatalogItem record) => record.ItemClass switch
    {
        ItemClasses.Bomb => new BombFactory(record),
        ItemClasses.Chest => new ChestFactory(record),
        ItemClasses.Currency => new CurrencyBundleFactory(record),
        ItemClasses.CoinPack => new PEBFactory(record),
        ItemClasses.OrbPack => new ORBFactory(record),
        ItemClasses.KeyFragment => new KeyFragmentFactory(record),
        ItemClasses.Skin => new SkinFactory(record),
        ItemClasses.Ticket => new TicketFactory(record),
        ItemClasses.VipSubscription => new VIPFactory(record),
        ItemClasses.WithdrawalKey => new WithdrawalKeyFactory(record),
        _ => null,
    };

    /// <summary>The player's own copy of a catalog item, where its kind keeps something per copy.</summary>
    private static Item? Owned(Item item, ItemInstance instance) => item switch
    {
        Skin skin => new Skin(skin.Info, skin.Collection, skin.Texture, instance.ItemInstanceId),
        KeyFragment piece =>
            new KeyFragment(piece.Info, piece.ChestType, piece.FragmentType, instance.RemainingUses ?? 1),
        Ticket { Id: ItemIds.StandartTicket or ItemIds.PrimeTicket } ticket =>
            new Ticket(ticket.Info, ticket.TicketType, instance.RemainingUses ?? 1, ticket.Price),
        Ticket => null,
        _ => item,
    };

    private void RequestCatalogItems(
        string catalogName, Action<GetCatalogItemsResult> onSuccess, Action<BackendError> onError) =>
        _backend.GetCatalogItems(catalogName, onSuccess, onError);

    private void RequestShopItems() => RequestCatalogItems(CatalogNames.Main, OnRequestShopItemsSuccess, OnLoadError);

    private void OnRequestShopItemsSuccess(GetCatalogItemsResult answer)
    {
        AddToCatalog(answer.Catalog);
        // Must come before the skins are requested, as listeners are to get the main items. They
        // receive the live list, which grows as the later catalogs arrive.
        MainCatalogLoaded.Raise(_catalogItems);
        RequestSkin();
    }

    private void RequestSkin() => RequestCatalogItems(CatalogNames.Skins, OnRequestSkinSuccess, OnLoadError);

    private void OnRequestSkinSuccess(GetCatalogItemsResult answer)
    {
        // Records of other classes in this catalog are ignored.
        AddToCatalog(answer.Catalog.Where(record => record.ItemClass == ItemClasses.Skin));
        RequestKeyFragments();
    }

    private void RequestKeyFragments() =>
        RequestCatalogItems(CatalogNames.KeyShards, OnRequestKeyFragments, OnLoadError);

    private void OnRequestKeyFragments(GetCatalogItemsResult answer)
    {
        AddToCatalog(answer.Catalog);
        // Needed even if an inventory was applied before, because that rebuild could not match
        // items from catalogs still on their way.
        CreateInventoryItem(_catalogItems, _rawPlayerItems);
        GetSpinRewards();
    }

    private void AddToCatalog(IEnumerable<CatalogItem> records)
    {
        foreach (var factory in records.Select(GetFactory).OfType<ItemFactory>())
        {
            // The try is inside the loop so that a faulty record costs only itself and the rest of
            // the catalog still loads.
            try
            {
                _catalogItems.Add(factory.GetItem());
            }
            catch (Exception exception) when (exception is FormatException or JsonException)
            {
                Log.Error($"The catalog record \"{factory.ItemId}\" is skipped. {exception.Message}");
            }
        }
    }

    private void CreateInventoryItem(List<Item> catalogItems, List<ItemInstance> rawItems)
    {
        // The join yields an item per instance, in the order of the instances: two instances of
        // one skin give two Skin items, each with its own instance id. Instances whose id is in no
        // loaded catalog vanish here, and tickets for which Owned gives null vanish in the next
        // line.
        var pairs = rawItems.Join(catalogItems, raw => raw.ItemId, item => item.Id, (raw, item) => Owned(item, raw));
        PlayerInventory = [.. pairs.OfType<Item>()];
        // PlayerInventory is already replaced when the signals go out, so listeners read the new
        // items.
        ItemsRebuilt.Raise();
        BalanceChanged.Raise();
        SetMainScreenReady(true);
    }
}
