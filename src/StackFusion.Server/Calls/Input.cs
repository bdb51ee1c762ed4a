using System.Text.Json;
using System.Text.Json.Nodes;
using StackFusion.Protocol;

namespace StackFusion.Server.Calls;

/// <summary>Reads what a client sent, and turns whatever is wrong with it into a 400 that names the field.</summary>
public static class Input
{
    public static T Read<T>(JsonNode? node, string field) =>
        Read<T>(node?.ToJsonString() ?? throw RefusalException.Invalid(field, $"{field} is missing."), field);

    public static T Read<T>(string json, string field)
    {
        try
        {
            return BackendJson.Read<T>(json);
        }
        catch (JsonException fault)
        {
            var member = fault.Path is ['$', '.', .. var path] ? path : field;
            throw RefusalException.Invalid(member, $"{member} is malformed.", fault.Message);
        }
        catch (ArgumentException)
        {
            // How the reader reports a repeated name inside a free-form parameter.
            throw RefusalException.Invalid(field, $"{field} names a member twice.");
        }
    }
}
