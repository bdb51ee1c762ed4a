using System.Net;
using StackFusion.Protocol;

namespace StackFusion.Server.Calls;

/// <summary>Ends a call with a message for the player. Whatever the call had changed is undone.</summary>
public sealed class RefusalException(
    string message,
    HttpStatusCode _status = HttpStatusCode.Conflict,
    IReadOnlyDictionary<string, string[]>? _details = null) : Exception(message)
{
    /// <summary>The request was well formed and its sender known, but the game's rules say no.</summary>
    public bool IsByRule => _status == HttpStatusCode.Conflict;

    public static RefusalException Invalid(string field, string message, string? detail = null) =>
        new(message, HttpStatusCode.BadRequest, new Dictionary<string, string[]> { [field] = [detail ?? message] });

    public static RefusalException Unauthorized(string message) => new(message, HttpStatusCode.Unauthorized);

    public static RefusalException NotFound(string message) => new(message, HttpStatusCode.NotFound);

    public static RefusalException TooLarge() => new("The request is too large.", HttpStatusCode.RequestEntityTooLarge);

    public static RefusalException TooOften() =>
        new("Too many attempts. Try again later.", HttpStatusCode.TooManyRequests);

    public BackendResponse ToResponse() => new((int)_status, BackendJson.Write(new ErrorBody(Message, _details)));
}
