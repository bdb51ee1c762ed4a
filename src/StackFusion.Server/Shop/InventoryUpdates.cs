using StackFusion.Server.Calls;
using StackFusion.Server.Content;

namespace StackFusion.Server.Shop;

/// <summary>
/// What each inventory version grants to the accounts that are older than it. Appending one to the file makes the game
/// ask every existing player to update.
/// </summary>
public sealed record InventoryUpdates(IReadOnlyList<IReadOnlyDictionary<string, int>> Versions) : IDataFile
{
    public const string VersionKey = "InventoryVersion";

    public static void Register(Registry registry)
    {
        var updates = registry.Data.Load<InventoryUpdates>("inventory-updates.json");
        registry.Function("CheckUpdatedInventory", call => call.Records.Get<int>(VersionKey) >= updates.Versions.Count);
        registry.Function("UpdateInventory", updates.Apply).RefusesWith(null);
    }

    public void MarkCurrent(Call call) => call.Records.Set(VersionKey, Versions.Count);

    public void Check(GameData data)
    {
        foreach (var (id, count) in Versions.SelectMany(grants => grants))
        {
            Expect.That(count > 0 && data.CanGrant(id), $"{count} {id} cannot be granted.");
        }
    }

    // An inventory that is current succeeds too, so that a player whose answer was lost can simply try again.
    private int Apply(Call call)
    {
        foreach (var (id, count) in Versions.Skip(call.Records.Get<int>(VersionKey)).SelectMany(grants => grants))
        {
            call.Grant(id, count);
        }

        MarkCurrent(call);
        return Versions.Count;
    }
}
