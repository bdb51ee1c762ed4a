using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>Guest accounts. Whoever knows a device's id can sign in as it, so only its hash is stored.</summary>
internal static class Devices
{
    private const int MaxIdLength = 256;

    /// <summary>
    /// Enters the device's guest account. An account that has an e-mail address opens only with its password, so its
    /// device goes on as a new guest, which is also how logging out leaves the account on the computer that
    /// registered it.
    /// </summary>
    public static LoginResult SignIn(CallContext context, LoginWithAndroidDeviceIDRequest request)
    {
        var hash = Hash(request.AndroidDeviceId);
        if (OwnerOf(context, hash) is { } owner && !Credentials.ExistFor(context, owner))
        {
            return Players.SignIn(context.As(owner), request.Region);
        }

        if (!request.CreateAccount)
        {
            throw RefusalException.NotFound("This device has no account.");
        }

        var call = Players.Create(context);
        Bind(call, hash);
        return Players.SignIn(call, request.Region);
    }

    public static EmptyResult Link(Call call, LinkAndroidDeviceIDRequest request)
    {
        var hash = Hash(request.AndroidDeviceId);
        var isTaken = OwnerOf(call, hash) is { } owner && owner != call.PlayerId;
        Refuse.If(isTaken && !request.ForceLink, "This device belongs to another account.");
        Bind(call, hash);
        return new EmptyResult();
    }

    public static string? Fingerprint(Call call) =>
        call.Db.QueryFirstOrDefault<string>(
            "SELECT device_hash FROM devices WHERE player_id = @PlayerId", new { call.PlayerId });

    private static string Hash(string deviceId)
    {
        Refuse.UnlessValid(
            !string.IsNullOrWhiteSpace(deviceId) && deviceId.Length <= MaxIdLength,
            "AndroidDeviceId",
            "The device id is not valid.");
        return Tokens.Hash(deviceId);
    }

    private static string? OwnerOf(CallContext context, string hash) =>
        context.Db.QuerySingleOrDefault<string>(
            "SELECT player_id FROM devices WHERE device_hash = @hash", new { hash });

    private static void Bind(Call call, string hash) =>
        call.Db.Execute(
            "REPLACE INTO devices (device_hash, player_id) VALUES (@hash, @PlayerId)", new { hash, call.PlayerId });
}
