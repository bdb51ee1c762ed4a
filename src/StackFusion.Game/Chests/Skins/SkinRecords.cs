using System.Text.Json.Serialization;

namespace StackFusion.Game.Chests.Skins;

/// <summary>A row of the backend's rarity table.</summary>
/// <param name="CollectionIncome">What the collection pays on top once it has been claimed as a whole.</param>
public sealed record SkinRarity(string Name, RarityType Rarity, int CollectionIncome = 0);

/// <summary>A row of the backend's profit table: the income of one active skin of a rarity.</summary>
public sealed record SkinProfit(RarityType Name, int Profit);

/// <summary>The active skins, as the backend stores them.</summary>
public sealed record PlayerSkins([property: JsonPropertyName("cube")] IReadOnlyList<Cube> Cube);

/// <summary>One active skin.</summary>
public sealed record Cube([property: JsonPropertyName("itemId")] string ItemId);
