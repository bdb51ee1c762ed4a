using Microsoft.Extensions.Logging;
using StackFusion.Protocol;
using StackFusion.Server;

namespace StackFusion.Desktop;

/// <summary>The backend that this window plays on: a shared one, or its own, which starts in the background.</summary>
internal sealed class Backend : IDisposable
{
    private readonly Task<BackendServer>? _builtIn;

    public Backend(LaunchOptions options, ILogger log)
    {
        if (options.Server is { } address)
        {
            Transport = new HttpTransport(address);
        }
        else
        {
            var settings = new BackendOptions { DataDir = Path.Combine(options.DataDir, "server"), TestStore = true };
            _builtIn = Task.Run(() => new BackendServer(settings, log: log));
            Transport = new InProcessTransport(_builtIn);
        }
    }

    public IBackendTransport Transport { get; }

    /// <summary>A shared backend may come back, and the game waits for it. The built-in one never would.</summary>
    public void ThrowIfBroken()
    {
        if (_builtIn?.Exception?.InnerException is { } cause)
        {
            throw new LaunchException($"The built-in backend cannot start: {cause.Message}", cause);
        }
    }

    public void Dispose()
    {
        (Transport as IDisposable)?.Dispose();
        if (_builtIn is { IsCompletedSuccessfully: true })
        {
            _builtIn.Result.Dispose();
        }
    }
}
