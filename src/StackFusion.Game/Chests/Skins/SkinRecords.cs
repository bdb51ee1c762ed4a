using System.Text.Json.Serialization;

namespace StackFusion.Game.Chests.Skins;

/// <summary>The active skins, as the backend stores them.</summary>
public sealed record PlayerSkins([property: JsonPropertyName("cube")] IReadOnlyList<Cube> Cube);

/// <summary>One active skin.</summary>
public sealed record Cube([property: JsonPropertyName("itemId")] string ItemId);
