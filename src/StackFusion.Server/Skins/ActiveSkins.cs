using System.Text.Json.Serialization;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Skins;

/// <summary>The skins that a player wears, one per level, and the profit of those and of claimed collections.</summary>
public static class ActiveSkins
{
    private const string RecordKey = "ActiveSkins";

    /// <summary>Ownership is checked here rather than on saving, since a worn skin can be sold afterwards.</summary>
    public static int Profit(Call call)
    {
        var table = call.Data.Get<SkinTable>();
        var worn = call.Records.Get<string[]>(RecordKey) ?? [];
        var skins = worn.Where(call.Inventory.Has).Select(table.Find).OfType<Skin>();
        var claimed = table.CardCollections.Where(collection => call.Inventory.Has(CardIds.Claimed(collection.Name)));
        return skins.Sum(skin => table.ProfitOf(skin.Rarity)) + claimed.Sum(collection => collection.CollectionIncome);
    }

    internal static void Save(Call call)
    {
        const string Field = "Data";
        var table = call.Data.Get<SkinTable>();
        var worn = new Dictionary<int, string>();
        foreach (var cube in Input.Read<PlayerSkins>(call.Argument<string>(Field), Field).Cubes)
        {
            var skin = cube is null ? null : table.Find(cube.ItemId);
            Refuse.UnlessValid(skin is not null, Field, "Unknown skin.");
            Refuse.UnlessValid(worn.TryAdd(skin.Level, skin.Id), Field, "A cube wears one skin at most.");
        }

        call.Records.Set(RecordKey, worn.Values);
    }

    private sealed record PlayerSkins([property: JsonPropertyName("cube")] IReadOnlyList<Cube?> Cubes);

    private sealed record Cube([property: JsonPropertyName("itemId")] string ItemId);
}
