using System.Text.Json;
using Nethereum.ABI.Model;

namespace StackFusion.Game.Crypto.Link;

/// <summary>
/// Reads a function of a contract's JSON interface. Nethereum's own reader goes through Newtonsoft's reflection and
/// compiled accessors, which kept several megabytes for the rest of the game for the sake of one transfer.
/// </summary>
public static class ContractAbi
{
    /// <exception cref="InvalidOperationException">The interface has no such function, or more than one.</exception>
    /// <exception cref="NotSupportedException">The function takes a tuple, which the wallet does not encode.</exception>
    public static FunctionABI Function(string abi, string name)
    {
        using var contract = JsonDocument.Parse(abi);
        var entry = contract.RootElement.EnumerateArray().Single(entry => Text(entry, "name") == name
            && Text(entry, "type") is null or "function");
        var inputs = entry.TryGetProperty("inputs", out var listed) ? listed.EnumerateArray().ToList() : [];
        return new FunctionABI(name, constant: false, serpent: false)
        {
            InputParameters = [.. inputs.Select((input, index) => Parameter(name, input, index))],
        };
    }

    private static Parameter Parameter(string function, JsonElement input, int index)
    {
        var type = Text(input, "type") ?? throw new NotSupportedException($"An input of {function} has no type.");
        return type.StartsWith("tuple", StringComparison.Ordinal)
            ? throw new NotSupportedException($"{function} takes a tuple, which the wallet does not encode.")
            : new Parameter(type, Text(input, "name") ?? "", index + 1, null, null);
    }

    private static string? Text(JsonElement entry, string property) =>
        entry.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
}
