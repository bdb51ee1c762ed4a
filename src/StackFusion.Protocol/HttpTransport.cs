using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace StackFusion.Protocol;

/// <summary>Reaches a backend over HTTP. The caller decides how long to wait, through its cancellation.</summary>
public sealed class HttpTransport(Uri server) : IBackendTransport, IDisposable
{
    // The trailing slash keeps the path of a server that sits behind a proxy.
    private readonly HttpClient _http = new() { BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/") };

    public async Task<BackendResponse> SendAsync(BackendRequest request, CancellationToken cancellation)
    {
        // The caller is the game's frame, which may send a hundred calls: it must not write to the sockets itself.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

        using var message = new HttpRequestMessage(HttpMethod.Post, request.Path.TrimStart('/'));
        message.Content = new StringContent(request.Json, Encoding.UTF8, MediaTypeNames.Application.Json);
        if (request.Bearer is not null)
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", request.Bearer);
        }

        using var answer = await _http.SendAsync(message, cancellation).ConfigureAwait(false);
        var json = await answer.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        return new BackendResponse((int)answer.StatusCode, json);
    }

    public void Dispose() => _http.Dispose();
}
