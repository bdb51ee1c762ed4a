/*
 * Opens, resolves and closes the sessions behind a player's ticket. The plain ticket leaves in the
 * login result, and later calls are matched by hashing what they bring. Looking a ticket up does
 * not extend it, so a session ends a fixed lifetime after sign-in.
 */
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>Session tickets: random, expiring, and stored only as hashes.</summary>
public static class Sessions
{
    public static LoginResult Open(Call call)
    {
        var ticket = Tokens.NewSecret();
        var expiresAt = call.Now + call.Options.TicketLifetime;
        // Clears just this player's expired rows; live ones stay, so several devices can be signed
        // in at once.
        call.Db.Execute(
            """
            DELETE FROM sessions WHERE player_id = @PlayerId AND expires_at <= @Now;
            INSERT INTO sessions (ticket_hash, player_id, expires_at) VALUES (@hash, @PlayerId, @expiresAt)
            """,
            new { call.PlayerId, call.Now, hash = Tokens.Hash(ticket), expiresAt });
        return new LoginResult(call.PlayerId, ticket, new EntityToken(call.PlayerId, expiresAt));
    }

    public static string PlayerOf(CallContext context, string? ticket) =>
        context.Db.QuerySingleOrDefault<string>(
            "SELECT player_id FROM sessions WHERE ticket_hash = @hash AND expires_at > @Now",
            new { hash = Tokens.Hash(ticket ?? ""), context.Now })
        ?? throw RefusalException.Unauthorized("The session is not valid. Sign in again.");

    public static void CloseAll(Call call) =>
        call.Db.Execute("DELETE FROM sessions WHERE player_id = @PlayerId", new { call.PlayerId });
}
