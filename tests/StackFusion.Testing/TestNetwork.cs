using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Functions;

namespace StackFusion.Testing;

/// <summary>One call as it left the game; its name is the server function's, or else the operation's.</summary>
public sealed record SentCall(string Name, JsonNode? Parameter, BackendRequest Request);

/// <summary>What the network does to a call.</summary>
public enum Mishap
{
    None,

    /// <summary>It never reaches the backend, and fails at once.</summary>
    Unreachable,

    /// <summary>It never reaches the backend, and the game is left to time out.</summary>
    Swallowed,

    /// <summary>The backend carries it out, but the game sees a failure.</summary>
    AnswerLost,
}

/// <summary>The way to the backend. It moves calls between frames only, and can delay, reorder and fail them.</summary>
public sealed class TestNetwork(TestWorld _world) : IBackendTransport
{
    private readonly List<(DateTimeOffset Due, Action Arrive)> _underWay = [];
    private readonly Dictionary<string, Mishap> _mishaps = [];
    private readonly Dictionary<string, string> _answers = [];

    public List<SentCall> Sent { get; } = [];

    /// <summary>Seconds that a call takes each way; asked once for the request and once for the answer.</summary>
    public Func<SentCall, double> Latency { get; set; } = _ => 0;

    /// <summary>What befalls the calls for which <see cref="Fail"/> has not settled it.</summary>
    public Func<SentCall, Mishap> Weather { get; set; } = _ => Mishap.None;

    public bool IsIdle => _underWay.Count == 0;

    public IEnumerable<SentCall> Calls(string name) => Sent.Where(call => call.Name == name);

    public int Count(string name) => Calls(name).Count();

    /// <summary>Lets calls overtake each other.</summary>
    public void Shuffle(int seed, double longest = 0.3)
    {
        var random = new Random(seed);
        Latency = _ => random.NextDouble() * longest;
    }

    /// <summary>Fails every call of a name until it is restored.</summary>
    public void Fail(string name, Mishap mishap = Mishap.Unreachable) => _mishaps[name] = mishap;

    /// <summary>Answers a server function with this result, in place of the backend, until it is restored.</summary>
    public void Answer(string function, string resultJson) =>
        _answers[function] = BackendJson.Write(new ExecuteCloudScriptResult(JsonNode.Parse(resultJson), []));

    /// <summary>The same for an operation.</summary>
    public void Answer<TResult>(string operation, TResult result) => _answers[operation] = BackendJson.Write(result);

    public void Restore(string name)
    {
        _mishaps.Remove(name);
        _answers.Remove(name);
    }

    public Task<BackendResponse> SendAsync(BackendRequest request, CancellationToken cancellation)
    {
        var body = JsonNode.Parse(request.Json);
        var call = body?["FunctionName"] is { } function
            ? new SentCall(function.ToString(), body["FunctionParameter"], request)
            : new SentCall(Path.GetFileName(request.Path), body, request);
        Sent.Add(call);

        var answer = new TaskCompletionSource<BackendResponse>();
        var mishap = _mishaps.TryGetValue(call.Name, out var settled) ? settled : Weather(call);
        if (mishap != Mishap.Swallowed)
        {
            Travel(call, () => Arrive(call, mishap, answer));
        }

        return answer.Task;
    }

    /// <summary>Lets everything arrive that is due by the fake clock.</summary>
    public void Deliver()
    {
        while (_underWay.Count > 0 && _underWay[0].Due <= _world.Clock.GetUtcNow())
        {
            var arrive = _underWay[0].Arrive;
            _underWay.RemoveAt(0);
            arrive();
        }
    }

    private void Arrive(SentCall call, Mishap mishap, TaskCompletionSource<BackendResponse> answer)
    {
        var response = mishap == Mishap.Unreachable ? null
            : _answers.TryGetValue(call.Name, out var json) ? new BackendResponse(200, json)
            : _world.Server.Dispatch(call.Request);

        Travel(call, response is not null && mishap == Mishap.None
            ? () => answer.SetResult(response)
            : () => answer.SetException(new HttpRequestException("The test cut the line.")));
    }

    private void Travel(SentCall call, Action arrive)
    {
        var due = _world.Clock.GetUtcNow().AddSeconds(Latency(call));
        _underWay.Insert(_underWay.FindLastIndex(other => other.Due <= due) + 1, (due, arrive));
    }
}
