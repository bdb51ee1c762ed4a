using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Server.Tests;

/// <summary>A real backend on a throw-away database and a fake clock. Any logged error fails the test.</summary>
public sealed class TestBackend : IDisposable, ILogger
{
    private readonly ConcurrentQueue<string> _errors = [];

    public TestBackend(Func<BackendOptions, BackendOptions>? configure = null)
    {
        var options = new BackendOptions { DataDir = Folder, ContentDir = Folder, TestStore = true, ThrowAway = true };
        Options = configure?.Invoke(options) ?? options;
        Server = Open();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("stack-fusion-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public BackendOptions Options { get; }

    public BackendServer Server { get; private set; }

    /// <summary>Every line that the server logged.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>Signs in a guest: a new one, unless the device has been seen before.</summary>
    public TestPlayer NewPlayer(string? deviceId = null) => new(
        this,
        Send(new LoginWithAndroidDeviceIDRequest(deviceId ?? Guid.NewGuid().ToString(), CreateAccount: true)));

    /// <summary>Sends a request that must succeed.</summary>
    public TResult Send<TResult>(IRequest<TResult> request, string? bearer = null)
    {
        var response = TrySend(request, bearer);
        Assert.True(response.Status == 200, $"{request} got {response.Status}: {response.Json}");
        return BackendJson.Read<TResult>(response.Json);
    }

    public BackendResponse TrySend<TResult>(IRequest<TResult> request, string? bearer = null)
    {
        var path = request.GetType().GetProperty("Path")?.GetValue(null) as string;
        return Server.Dispatch(new BackendRequest(path ?? "", bearer, BackendJson.Write<object>(request)));
    }

    /// <summary>Stops the server and starts another on the same data; a data file in the folder now applies.</summary>
    public void Restart()
    {
        var stopped = Server;
        Server = Open();
        stopped.Dispose();
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_errors);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = $"{formatter(state, exception)} {exception}";
        Log.Enqueue(line);
        if (logLevel >= LogLevel.Error)
        {
            _errors.Enqueue(line);
        }
    }

    private BackendServer Open() => new(Options, Clock, new Random(1), this);
}
