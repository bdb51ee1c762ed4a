using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Host;

/// <summary>
/// Limits, per network address, the calls that make accounts, hash passwords or send mail. The backend's own
/// limits are per e-mail address, since only the host knows where a call comes from.
/// </summary>
internal static class SignInLimit
{
    public const int DefaultPerMinute = 120;

    private static readonly HashSet<string> Paths =
    [
        LoginWithAndroidDeviceIDRequest.Path,
        LoginWithEmailAddressRequest.Path,
        AddUsernamePasswordRequest.Path,
        SendAccountRecoveryEmailRequest.Path,
    ];

    public static void Configure(RateLimiterOptions limiter, int perMinute)
    {
        var window = new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) };
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(http =>
            Paths.Contains(http.Request.Path) && http.Connection.RemoteIpAddress is { } address
                ? RateLimitPartition.GetFixedWindowLimiter(address, _ => window)
                : RateLimitPartition.GetNoLimiter(IPAddress.None));
        limiter.OnRejected = (rejected, _) =>
            new ValueTask(HttpCalls.Answer(rejected.HttpContext, RefusalException.TooOften().ToResponse()));
    }
}
