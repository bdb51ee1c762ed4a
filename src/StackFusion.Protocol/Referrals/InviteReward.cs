using System.Text.Json.Serialization;

namespace StackFusion.Protocol.Referrals;

/// <summary>A reward for having a number of active referrals, and where the player stands with it.</summary>
public sealed record InviteReward(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("reward")] JsonReferalReward Reward,
    [property: JsonPropertyName("isReceived")] bool IsReceived,
    [property: JsonPropertyName("canReceive")] bool CanReceive,
    [property: JsonPropertyName("referrals")] int Referrals = 0);

/// <summary>What an invite reward grants. The title is a localization key.</summary>
public sealed record JsonReferalReward(
    [property: JsonPropertyName("itemId")] string ItemId,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("class")] string ClassName,
    [property: JsonPropertyName("amount")] string Amount,
    [property: JsonPropertyName("imagePath")] string ImagePath);
