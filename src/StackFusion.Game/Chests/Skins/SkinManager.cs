using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Skins;

/// <summary>Knows every skin, which of them the player owns and wears, and the profit that they pay.</summary>
public sealed partial class SkinManager(PlayfabData _hub, SkinPages _pages) : Service<SkinManager>
{
    public const int countCube = CubeArt.SkinLevels;

    public IReadOnlyList<SkinData> skins { get; } =
    [
        .. from level in Enumerable.Range(1, countCube)
           from collection in Enum.GetValues<SkinCollection>()
           where collection != SkinCollection.Default
           select new SkinData(collection, level),
    ];

    /// <summary>Raised when a skin was put on, taken off, gained or lost, and when the profit tables arrive.</summary>
    public Signal Changed { get; } = new();

    public Dictionary<string, int> AmountOfItemsInInventory { get; } = [];

    /// <summary>How many different skins the player owns, by level.</summary>
    public Dictionary<int, int> AmountOfSkinsInCube { get; } = [];

    private IEnumerable<SkinData> Active => skins.Where(skin => skin.isActivated);

    /// <summary>The row of a skin id, or the first row for an id that is none.</summary>
    public SkinData GetSkin(string skinId) => Find(skinId) ?? skins[0];

    public RarityType GetSkinRarity(string collection) => RarityRow(collection)?.Rarity ?? RarityType.Common;

    public int GetProfitByRarty(RarityType rarity) =>
        _hub.SkinProfits.FirstOrDefault(row => row.Name == rarity)?.Profit ?? 0;

    public int GetCollectionIncome(string collection) => RarityRow(collection)?.CollectionIncome ?? 0;

    /// <summary>What the backend adds to a claim: for the active skins, and for the claimed collections.</summary>
    public int GetProfit() =>
        Active.Sum(skin => RarityRow(skin.collection.ToString()) is { } row ? GetProfitByRarty(row.Rarity) : 0)
        + _hub.SkinRarities
            .Where(row => AmountOfItemsInInventory.ContainsKey(CardIds.Claimed(row.Name)))
            .Sum(row => row.CollectionIncome);

    /// <summary>Recounts the skins, and takes off those that have left the inventory.</summary>
    public void SetSkinAmount()
    {
        var wasWorn = false;
        foreach (var skin in skins)
        {
            var before = skin.amount;
            skin.amount = AmountOfItemsInInventory.GetValueOrDefault(skin.nameSkin);
            if (skin.amount == 0)
            {
                wasWorn |= Disown(skin);
            }

            if (skin.amount == 0 && before > 0)
            {
                ForgetNew(skin.nameSkin);
            }
        }

        foreach (var level in skins.GroupBy(skin => skin.idSkin))
        {
            AmountOfSkinsInCube[level.Key] = level.Count(skin => skin.amount > 0);
        }

        if ((wasWorn || Prefs.GetInt(SkinKeys.Unsent) == 1) && !HasUnsavedChanges)
        {
            SaveJsonInPlayFab();
        }

        Store();
    }

    /// <summary>Takes a skin's red dots away, however many times it was found.</summary>
    public void ForgetNew(string skinId)
    {
        while (AlarmManager.Instance is { } alarms && alarms.AvaialbleNewSkins.Contains(skinId))
        {
            alarms.ChangeAvailableSkin(skinId, false);
        }
    }

    // The first cube asks for its look before any service has started.
    protected override void OnCreate() => Register();

    protected override void OnEnable()
    {
        Listen(_hub.InventoryReceived, CountItems);
        Listen(_hub.SkinTablesLoaded, Changed.Raise);
        Listen(Changed, SetCurrentProfitText);
    }

    protected override void Start()
    {
        foreach (var skin in skins)
        {
            Prefs.SetInt(skin.nameSkin, 0);
        }

        SaveCopy();
        Prefs.Save();
        CreateDefaultSkinPage();
    }

    private SkinData? Find(string skinId) => skins.FirstOrDefault(skin => skin.nameSkin == skinId);

    private SkinRarity? RarityRow(string collection) => _hub.SkinRarities.FirstOrDefault(row => row.Name == collection);

    private void CountItems(IReadOnlyList<ItemInstance> inventory)
    {
        AmountOfItemsInInventory.Clear();
        foreach (var (itemId, count) in inventory.CountBy(item => item.ItemId))
        {
            AmountOfItemsInInventory[itemId] = count;
            Prefs.SetInt(itemId, 1);
        }

        SetSkinAmount();
    }

    private void Store()
    {
        Prefs.Save();
        Changed.Raise();
    }
}
