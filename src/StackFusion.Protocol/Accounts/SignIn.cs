namespace StackFusion.Protocol.Accounts;

/// <summary>Signs in the account that is bound to a device. The device id is that account's only secret.</summary>
/// <param name="Region">The device's two-letter region, such as "ES", where it has one.</param>
public sealed record LoginWithAndroidDeviceIDRequest(
    string AndroidDeviceId,
    string? AndroidDevice = null,
    string? OS = null,
    bool CreateAccount = false,
    string? Region = null) : IRequest<LoginResult>
{
    public static string Path => "/client/LoginWithAndroidDeviceID";

    public override string ToString() => Path;
}

/// <summary>Signs in with an e-mail address and its password, or the one-time password of a recovery mail.</summary>
public sealed record LoginWithEmailAddressRequest(
    string Email,
    string Password,
    bool GetUserAccountInfo = false,
    string? Region = null) : IRequest<LoginResult>
{
    public static string Path => "/client/LoginWithEmailAddress";

    public override string ToString() => Path;
}

/// <summary>A signed-in player. The ticket goes with every later call.</summary>
public sealed record LoginResult(
    string PlayFabId,
    string SessionTicket,
    EntityToken EntityToken,
    UserAccountInfo? AccountInfo = null)
{
    public override string ToString() => $"signed in as {PlayFabId}";
}

/// <summary>Whom a session ticket stands for, and until when.</summary>
public sealed record EntityToken(string EntityId, DateTimeOffset TokenExpiration);

/// <summary>What an e-mail account is linked to.</summary>
/// <param name="AndroidDeviceId">A fingerprint of the linked device's id; the id itself is a secret.</param>
public sealed record UserAccountInfo(string Username, string? AndroidDeviceId = null);
