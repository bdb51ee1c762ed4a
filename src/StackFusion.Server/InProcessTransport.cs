using StackFusion.Protocol;

namespace StackFusion.Server;

/// <summary>Reaches a backend in the same process, off the caller's thread.</summary>
/// <param name="_server">May still be starting: calls wait for it, and fail if it does.</param>
public sealed class InProcessTransport(Task<BackendServer> _server) : IBackendTransport
{
    public InProcessTransport(BackendServer server)
        : this(Task.FromResult(server))
    {
    }

    public Task<BackendResponse> SendAsync(BackendRequest request, CancellationToken cancellation) =>
        Task.Run(async () => await (await _server).DispatchAsync(request), cancellation).WaitAsync(cancellation);
}
