/*
 * Opens chests that hold a skin, taking key fragments, a free-chest credit or the owned chest
 * itself as payment. Register loads the chest table first, because these handlers and
 * CardCollections both look chests up in it. Each handler takes its payment before drawing;
 * OpenWithKey gives only a skin, while the other two go through GrantLoot for coins as well.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Skins;

namespace StackFusion.Server.Chests;

/// <summary>The chests that hold a skin: opened with a key, won as a prize, or free every day.</summary>
internal static class ChestsFeature
{
    public static void Register(Registry registry)
    {
        // Loading checks the chests against the skin table and the catalog, so both must be filled
        // before this runs.
        var table = registry.Data.Load<ChestTable>("chests.json");

        registry.Function("TryOpenChest", OpenWithKey).RefusesWith(new { });
        registry.Function("OpenFreeChest", OpenFree).RefusesWith(null);
        registry.Function("ActivateItem", OpenOwned);
        CardCollections.Register(registry, table);
    }

    /// <summary>Refuses the call when there is no such chest.</summary>
    internal static ChestKind Chest(this Call call, Func<ChestKind, bool> matches) =>
        call.Data.Get<ChestTable>().Chests.FirstOrDefault(matches) ?? throw new RefusalException("Unknown chest.");

    private static object OpenWithKey(Call call)
    {
        var type = call.Argument<string>("chestType");
        var chest = call.Chest(kind => kind.Type == type);
        foreach (var fragment in chest.Key)
        {
            call.Inventory.Consume(fragment);
        }

        return new { ItemId = GrantSkin(call, chest).Id };
    }

    private static object OpenFree(Call call)
    {
        call.Wallet.Spend(Currency.FreeChests, 1);
        return GrantLoot(call, call.Chest(kind => kind.Id == call.Data.Get<ChestTable>().FreeChest));
    }

    private static object OpenOwned(Call call)
    {
        var itemId = call.Argument<string>("ItemId");
        var chest = call.Chest(kind => kind.Id == itemId);
        call.Inventory.Consume(chest.Id);
        return GrantLoot(call, chest);
    }

    private static object GrantLoot(Call call, ChestKind chest)
    {
        var coins = chest.Coins.Draw(call.Random);
        call.Wallet.Grant(Currency.Coins, coins);
        var skin = GrantSkin(call, chest);
        // The enum value is shifted by one, so a rarity of value 0 shows one star.
        return new { coins, skin = new { shardStars = (int)skin.Rarity + 1, imageURL = skin.ToEntry().Image } };
    }

    private static Skin GrantSkin(Call call, ChestKind chest)
    {
        // The rarity is drawn by weight before the skin: weights 3 and 1 give the first rarity
        // three times in four, however many skins each has.
        var rarity = call.Random.Pick(chest.Odds, odds => odds.Value).Key;
        var skin = call.Random.Pick([.. call.Data.Get<SkinTable>().Skins.Where(skin => skin.Rarity == rarity)]);
        call.Inventory.Grant(skin.Id);
        return skin;
    }
}
