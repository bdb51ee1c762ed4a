using StackFusion.Protocol;
using StackFusion.Protocol.Functions;
using StackFusion.Server.Content;

namespace StackFusion.Server.Calls;

/// <summary>Where a feature adds its operations, its server functions and its data files.</summary>
public sealed class Registry
{
    private readonly Dictionary<string, Func<Caller, string, Task<string>>> _operations = [];
    private readonly Dictionary<string, ServerFunction> _functions = [];

    public Registry(GameData data)
    {
        Data = data;
        SlowOperation<ExecuteCloudScriptRequest, ExecuteCloudScriptResult>((caller, request) =>
            _functions.TryGetValue(request.FunctionName, out var function)
                ? function.Execute(caller, request)
                : throw RefusalException.NotFound("Unknown server function."));
    }

    public GameData Data { get; }

    /// <summary>Run before an inventory is listed, for what falls due with time alone.</summary>
    public List<Action<Call>> BeforeInventory { get; } = [];

    /// <summary>A server function whose return value, as JSON, is the result.</summary>
    public ServerFunction Function<TResult>(string name, Func<Call, TResult> rule)
    {
        var function = new ServerFunction(call => rule(call));
        _functions.Add(name, function);
        return function;
    }

    /// <summary>A server function whose result is null.</summary>
    public void Function(string name, Action<Call> rule) => Function(name, rule.ReturningNull());

    /// <summary>An operation of a signed-in player.</summary>
    public void Operation<TRequest, TResult>(Func<Call, TRequest, TResult> rule)
        where TRequest : IRequest<TResult> =>
        OpenOperation<TRequest, TResult>((context, request) => rule(context.SignedIn(context.Caller.Bearer), request));

    /// <summary>An operation that takes no session ticket: it is open to all, or checks a bearer of its own.</summary>
    public void OpenOperation<TRequest, TResult>(Func<CallContext, TRequest, TResult> rule)
        where TRequest : IRequest<TResult> =>
        SlowOperation<TRequest, TResult>((caller, request) => caller.Transact(context => rule(context, request)));

    /// <summary>An open operation that starts its own transaction, to keep work such as hashing out of it.</summary>
    public void SlowOperation<TRequest, TResult>(Func<Caller, TRequest, Task<TResult>> rule)
        where TRequest : IRequest<TResult> =>
        _operations.Add(TRequest.Path, async (caller, json) =>
            BackendJson.Write(await rule(caller, Input.Read<TRequest>(json, "The request"))));

    internal Func<Caller, string, Task<string>>? Find(string path) => _operations.GetValueOrDefault(path);
}
