using System.Security.Cryptography;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>
/// A forgotten password. The mailed one replaces it only when it is used, so asking for a mail in somebody else's
/// name locks nobody out.
/// </summary>
internal static class Recovery
{
    // Without the characters that are easily taken for one another.
    private const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int PasswordLength = 14;

    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);
    private static readonly Pace MailPace = new("RecoveryMail", TimeSpan.FromMinutes(10), Burst: 3);

    public static async Task<EmptyResult> Begin(Caller caller, SendAccountRecoveryEmailRequest request)
    {
        var email = Credentials.Address(request.Email);
        var password = RandomNumberGenerator.GetString(Alphabet, PasswordLength);
        var hash = new Passwords(caller.World.Options).Hash(password);
        var isKnown = await caller.Transact(context =>
        {
            MailPace.Take(context, email);
            return context.Db.Execute(
                "UPDATE credentials SET recovery_hash = @hash, recovery_expires_at = @expiresAt WHERE email = @email",
                new { hash, expiresAt = context.Now + Lifetime, email }) > 0;
        });

        if (isKnown)
        {
            await Mailer.Send(caller.World, email, "Your Stack Fusion account", Letter(password));
        }

        return new EmptyResult();
    }

    /// <summary>Makes the mailed password the account's own, and signs out whoever knew the old one.</summary>
    public static void Complete(Call call)
    {
        call.Db.Execute(
            """
            UPDATE credentials SET password_hash = recovery_hash, recovery_hash = NULL, recovery_expires_at = NULL
            WHERE player_id = @PlayerId
            """,
            new { call.PlayerId });
        Sessions.CloseAll(call);
    }

    private static string Letter(string password) => $"""
        Sign in to Stack Fusion within an hour with this password:

            {password}

        From then on it replaces your old password, so keep it somewhere safe.
        If you did not ask for it, do nothing: your old password still works.
        """;
}
