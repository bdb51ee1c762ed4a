using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Containers;

/// <summary>A record that a row of the wallet screen shows.</summary>
public abstract record Content(string Header);

/// <summary>Where a hash belongs.</summary>
public sealed record HashContent(string Header) : Content(Header);

/// <summary>One balance of the wallet.</summary>
public sealed record AssetContent(string Header, string CurrencyAmount, Sprite? IconSprite) : Content(Header);

/// <summary>A deposit together with the place where it is listed.</summary>
public sealed record AdvanceHashContent(string Header, HashStatusContent HashStatusContent) : Content(Header)
{
    public HashContent HashContent { get; } = new(Header);
}

/// <summary>The record of the last deposit; its header is the hash.</summary>
public sealed record HashStatusContent(string Header, HashStatusType Status, TokenName TokenName) : Content(Header)
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <exception cref="JsonException">The backend's answer is no such record.</exception>
    public static HashStatusContent Read(JsonNode json)
    {
        var sent = json.Deserialize<Sent>(Lenient);
        return new HashStatusContent(sent.Hash ?? "", sent.Status, sent.Asset);
    }

    private readonly record struct Sent(string? Hash, HashStatusType Status, TokenName Asset);
}
