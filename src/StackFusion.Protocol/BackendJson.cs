using System.Text.Json;
using System.Text.Json.Serialization;

namespace StackFusion.Protocol;

/// <summary>
/// The JSON that both sides speak: members by their exact names, enumerations by name. Reading is strict: a
/// constructor parameter without a default must be present, and only a nullable one may be null.
/// </summary>
public static class BackendJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The value is null.");
}
