using System.Text.Json;
using Microsoft.Extensions.Logging;
using StackFusion.Protocol;
using StackFusion.Protocol.Functions;

namespace StackFusion.Server.Calls;

/// <summary>A rule that the game calls by name. A refusal fails the call, unless it was given another form.</summary>
public sealed class ServerFunction(Func<Call, object?> _rule)
{
    private Func<string, object?>? _refusal;

    /// <summary>For a function whose answer the game reads: a refusal changes nothing and answers this.</summary>
    public void RefusesWith(object? answer) => _refusal = _ => answer;

    /// <summary>Like <see cref="RefusesWith"/>, with an answer made from the refusal's message.</summary>
    public void RefusesAs(Func<string, object?> answer) => _refusal = answer;

    internal async Task<ExecuteCloudScriptResult> Execute(Caller caller, ExecuteCloudScriptRequest request)
    {
        try
        {
            var result = await (caller with { Reason = request.FunctionName })
                .Transact(context => Run(context, request));
            return Answer(result, []);
        }
        catch (RefusalException refusal) when (refusal.IsByRule && _refusal is not null)
        {
            return Answer(_refusal(refusal.Message), [new LogStatement(refusal.Message)]);
        }
    }

    private static ExecuteCloudScriptResult Answer(object? result, IReadOnlyList<LogStatement> logs) =>
        new(JsonSerializer.SerializeToNode(result, BackendJson.Options), logs);

    private object? Run(CallContext context, ExecuteCloudScriptRequest request)
    {
        var playerId = context.SignedIn(context.Caller.Bearer).PlayerId;
        if (request.GeneratePlayStreamEvent)
        {
            context.Caller.World.Log.LogInformation("{Player} called {Function}", playerId, request.FunctionName);
        }

        return _rule(new Call(context, playerId, request.FunctionParameter));
    }
}
