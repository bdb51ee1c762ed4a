using System.Text.Json.Serialization;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>What a chest that the backend has opened gave: coins and one skin.</summary>
public sealed record Loot(
    [property: JsonPropertyName("coins")] int Coins, [property: JsonPropertyName("skin")] Skin Skin);

/// <summary>The skin of a <see cref="Loot"/>. Its picture is one of the game's own sprites.</summary>
public sealed record Skin(
    [property: JsonPropertyName("shardStars")] int RarityStars,
    [property: JsonPropertyName("imageURL")] string ImagePath);
