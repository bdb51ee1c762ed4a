namespace StackFusion.Game.Backend.Client;

/// <summary>Why a call failed.</summary>
/// <param name="Status">The web status, or 0 when no answer came; the call may still have been carried out.</param>
public sealed record BackendError(
    int Status, string ErrorMessage, IReadOnlyDictionary<string, string[]>? ErrorDetails = null)
{
    /// <summary>The backend does not know the ticket, or no longer.</summary>
    public bool IsUnauthorized => Status == 401;

    /// <summary>The request was in order and its sender known, but a rule forbids it.</summary>
    public bool IsByRule => Status == 409;

    /// <summary>
    /// The backend itself said no, so nothing has changed. After any other failure, something may have.
    /// </summary>
    public bool IsRefusal => Status is >= 400 and < 500;

    /// <summary>The most exact reason. The backend writes English, so its sentence is its translation's key.</summary>
    public string ForPlayer
    {
        get
        {
            var reason = ErrorDetails?.Values.FirstOrDefault()?.FirstOrDefault() ?? ErrorMessage;
            return Loc.Find(reason) ?? reason;
        }
    }

    /// <summary>The message, and a line for each field that was wrong.</summary>
    public string Report => string.Join('\n', (ErrorDetails ?? new Dictionary<string, string[]>())
        .Select(detail => $"{detail.Key}: {string.Join(' ', detail.Value)}")
        .Prepend(ErrorMessage));
}
