using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;
using StackFusion.Server.Economy;

namespace StackFusion.Server.Skins;

/// <summary>The collections and what their rarities pay. Each collection has one skin per cube level.</summary>
public sealed record SkinTable(int Levels, IReadOnlyList<SkinRarity> Collections, IReadOnlyList<SkinProfit> Profits)
    : IDataFile
{
    public IReadOnlyList<Skin> Skins =>
        field ??= [.. Collections.SelectMany(collection => Enumerable.Range(1, Levels)
            .Select(level => new Skin(collection.Name, level, collection.Rarity)))];

    /// <summary>The collections whose skins can also be put together from card parts.</summary>
    public IEnumerable<SkinRarity> CardCollections => Collections.Where(collection => collection.CollectionIncome > 0);

    public IEnumerable<Skin> Cards =>
        CardCollections.SelectMany(collection => Skins.Where(skin => skin.Collection == collection.Name));

    public Skin? Find(string skinId) => Skins.FirstOrDefault(skin => skin.Id == skinId);

    public int ProfitOf(RarityType rarity) => Profits.First(row => row.Name == rarity).Profit;

    public void Check(GameData data)
    {
        Expect.That(Levels > 0, "There must be at least one level.");
        foreach (var name in Collections.Select(collection => collection.Name))
        {
            // The game reads a skin's level from the digits of its id.
            Expect.That(name.Length > 0 && name.All(char.IsAsciiLetter), $"\"{name}\" is not made of letters.");
            Expect.That(Collections.Count(other => other.Name == name) == 1, $"{name} is listed twice.");
        }

        foreach (var rarity in Collections.Select(collection => collection.Rarity))
        {
            Expect.That(
                Profits.Count(row => row.Name == rarity) == 1 && ProfitOf(rarity) >= 0,
                $"{rarity} needs exactly one profit, of 0 or more.");
        }
    }
}

/// <summary>One collection's look for one cube level.</summary>
public sealed record Skin(string Collection, int Level, RarityType Rarity)
{
    public string Id { get; } = $"{Collection}{Level}";

    public CatalogEntry ToEntry() => new(
        Id,
        ItemClasses.Skin,
        $"{Collection}-{Level}",
        $"Sprites/Skins/{Collection}/{Id}",
        new JsonObject { ["collection"] = Collection, ["texturePath"] = $"Sprites/Textures/{Collection}/{Id}" });
}
