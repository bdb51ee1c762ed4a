using System.Text.Json.Nodes;

namespace StackFusion.Protocol.Functions;

/// <summary>Runs a server function by name.</summary>
/// <param name="FunctionParameter">An object, or a bare number where the function takes one.</param>
/// <param name="GeneratePlayStreamEvent">Asks the backend to note the call in its log.</param>
public sealed record ExecuteCloudScriptRequest(
    string FunctionName,
    JsonNode? FunctionParameter = null,
    bool GeneratePlayStreamEvent = false) : IRequest<ExecuteCloudScriptResult>
{
    public static string Path => "/client/ExecuteCloudScript";

    public override string ToString() => FunctionName;
}

/// <summary>What a server function returned; where that is its way of refusing, the log says why.</summary>
public sealed record ExecuteCloudScriptResult(JsonNode? FunctionResult, IReadOnlyList<LogStatement> Logs);

/// <summary>One line that a server function wrote for the caller.</summary>
public sealed record LogStatement(string Message);
