namespace StackFusion.Protocol;

/// <summary>Carries one call to the backend, inside the process or over HTTP.</summary>
public interface IBackendTransport
{
    /// <summary>Completes with the backend's answer, a refusal included, and throws when there is none.</summary>
    Task<BackendResponse> SendAsync(BackendRequest request, CancellationToken cancellation);
}

/// <param name="Path">Such as <c>/client/GetTitleData</c>.</param>
/// <param name="Bearer">The session ticket or the wallet user's token.</param>
/// <param name="Json">The request's fields by name.</param>
public sealed record BackendRequest(string Path, string? Bearer, string Json)
{
    // The ticket and the body hold secrets, so a request that reaches a log shows its path only.
    public override string ToString() => Path;
}

/// <summary>An HTTP status, with the result's fields for 200 and an error body otherwise.</summary>
public sealed record BackendResponse(int Status, string Json)
{
    public override string ToString() => $"status {Status}";
}
