using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using StackFusion.Protocol;
using StackFusion.Server.Calls;
using StackFusion.Server.Content;
using StackFusion.Server.Storage;

namespace StackFusion.Server;

/// <summary>The whole backend behind one dispatcher. Any thread may call it; processes may share its data.</summary>
public sealed class BackendServer : IDisposable
{
    public const int MaxRequestLength = 64 * 1024;

    private readonly Registry _registry;
    private readonly World _world;

    /// <param name="random">Decides draws only; ids and secrets never come from it.</param>
    /// <exception cref="DataFileException">A data file is faulty.</exception>
    public BackendServer(BackendOptions options, TimeProvider? time = null, Random? random = null, ILogger? log = null)
    {
        // The data files and the database take about as long as each other, and the game's launch waits for both.
        _registry = new Registry(new GameData(options.ContentDir));
        var registering = Task.Run(() => Features.Register(_registry));
        log ??= NullLogger.Instance;
        var database = Database.Open(options.DataDir, durable: !options.ThrowAway, log);
        try
        {
            registering.GetAwaiter().GetResult();
        }
        catch
        {
            database.Dispose();
            throw;
        }

        _world = new World(
            options,
            _registry.Data,
            database,
            time ?? TimeProvider.System,
            random ?? new Random(),
            log);
    }

    public GameData Data => _world.Data;

    /// <summary>Blocks until the answer. The work runs on the pool, so it never needs the blocked thread.</summary>
    public BackendResponse Dispatch(BackendRequest request) =>
        Task.Run(() => DispatchAsync(request)).GetAwaiter().GetResult();

    /// <summary>Answers once the call's changes are committed. A failure is an answer, never an exception.</summary>
    public async Task<BackendResponse> DispatchAsync(BackendRequest request)
    {
        try
        {
            var operation = _registry.Find(request.Path) ?? throw RefusalException.NotFound("Unknown operation.");
            if (request.Json.Length > MaxRequestLength)
            {
                throw RefusalException.TooLarge();
            }

            var caller = new Caller(_world, request.Bearer, Path.GetFileName(request.Path));
            return new BackendResponse(200, await operation(caller, request.Json));
        }
        catch (RefusalException refusal)
        {
            return refusal.ToResponse();
        }
        catch (Exception fault)
        {
            _world.Log.LogError(fault, "{Path} failed", request.Path);
            return new BackendResponse(500, BackendJson.Write(new ErrorBody("The server could not finish the call.")));
        }
    }

    /// <summary>Runs one transaction for a player without a request, to set up or look at what they own.</summary>
    public T Arrange<T>(string playerId, Func<Call, T> work) => Arrange(context => work(context.As(playerId)));

    /// <inheritdoc cref="Arrange{T}(string, Func{Call, T})"/>
    public void Arrange(string playerId, Action<Call> work) => Arrange(playerId, work.ReturningNull());

    /// <summary>Runs one transaction that belongs to no player.</summary>
    public T Arrange<T>(Func<CallContext, T> work) =>
        new Caller(_world, Bearer: null, nameof(Arrange)).Transact(work).GetAwaiter().GetResult();

    public void Dispose() => _world.Database.Dispose();
}
