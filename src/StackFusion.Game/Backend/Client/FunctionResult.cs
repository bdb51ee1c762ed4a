using System.Text.Json;
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Functions;

namespace StackFusion.Game.Backend.Client;

/// <summary>What a server function returned. Every way to read it gives null for what is absent or malformed.</summary>
public sealed record FunctionResult(JsonNode? Json, IReadOnlyList<LogStatement> Logs)
{
    public bool IsNull => Json is null;

    /// <summary>A text as it stands, and anything else as its JSON.</summary>
    public string? Text => Json?.ToString();

    public bool? AsBool => bool.TryParse(Text, out var value) ? value : null;

    public int? AsInt => int.TryParse(Text, out var value) ? value : null;

    /// <summary>The text of one member of an object.</summary>
    public string? this[string key] => (Json as JsonObject)?[key]?.ToString();

    public T? Read<T>()
        where T : class
    {
        try
        {
            return Json.Deserialize<T>(BackendJson.Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"A server function's answer cannot be read: {exception.Message}");
            return null;
        }
    }
}
