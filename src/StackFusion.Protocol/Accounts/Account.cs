namespace StackFusion.Protocol.Accounts;

/// <summary>Adds an e-mail address and a password to the signed-in guest account.</summary>
public sealed record AddUsernamePasswordRequest(string Email, string Username, string Password) : IRequest<EmptyResult>
{
    public static string Path => "/client/AddUsernamePassword";

    public override string ToString() => Path;
}

/// <summary>Binds a device to the signed-in account; only a forced link takes it from another account.</summary>
public sealed record LinkAndroidDeviceIDRequest(
    string AndroidDeviceId,
    string? AndroidDevice = null,
    bool ForceLink = false) : IRequest<EmptyResult>
{
    public static string Path => "/client/LinkAndroidDeviceID";

    public override string ToString() => Path;
}

/// <summary>Mails a one-time password. Needs no ticket, and does not tell whether the address is known.</summary>
public sealed record SendAccountRecoveryEmailRequest(string Email, string? TitleId = null) : IRequest<EmptyResult>
{
    public static string Path => "/client/SendAccountRecoveryEmail";

    public override string ToString() => Path;
}
