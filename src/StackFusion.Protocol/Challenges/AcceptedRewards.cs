using System.Text.Json.Serialization;

namespace StackFusion.Protocol.Challenges;

/// <summary>What the backend granted for a finished challenge, by its own records rather than the game's.</summary>
/// <param name="VIP">The VIP rewards came on top of the standard ones.</param>
public sealed record AcceptedRewards([property: JsonPropertyName("VIP")] bool VIP);
