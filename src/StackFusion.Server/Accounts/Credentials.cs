using MimeKit;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>What an e-mail account signs in with.</summary>
internal sealed record Credentials(
    string PlayerId,
    string Username,
    string PasswordHash,
    string? RecoveryHash,
    DateTimeOffset? RecoveryExpiresAt)
{
    private const int MaxEmailLength = 254;

    public static Credentials? Find(CallContext context, string email) =>
        context.Db.QuerySingleOrDefault<Credentials>(
            """
            SELECT player_id, username, password_hash, recovery_hash, recovery_expires_at
            FROM credentials WHERE email = @email
            """,
            new { email });

    public static bool ExistFor(CallContext context, string playerId) =>
        context.Db.ExecuteScalar<bool>(
            "SELECT count(*) FROM credentials WHERE player_id = @playerId", new { playerId });

    /// <summary>The address as it is stored and compared; fails the call when the text is no bare address.</summary>
    public static string Address(string text)
    {
        var email = text.Trim().ToLowerInvariant();
        Refuse.UnlessValid(
            email.Length <= MaxEmailLength
                && MailboxAddress.TryParse(email, out var parsed)
                && parsed.Address == email
                && parsed.Domain.Length > 0,
            "Email",
            "The e-mail address is not valid.");
        return email;
    }

    /// <summary>The hashes that open the account now: its password's, and a recovery mail's within its hour.</summary>
    public IEnumerable<string> ValidHashes(DateTimeOffset now) =>
        RecoveryHash is not null && now < RecoveryExpiresAt ? [PasswordHash, RecoveryHash] : [PasswordHash];
}
