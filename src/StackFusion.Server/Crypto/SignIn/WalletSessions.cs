/*
 * Signs a wallet in by a signed one-time message and resolves the resulting token back to an
 * address. Challenge stores the address and message in the call's records, Open checks the
 * signature against that record and inserts a row in wallet_sessions, and Close deletes the row.
 * Later calls go through SessionOf, which looks the row up by the token's hash; AddressSignedInBy
 * also compares the player who opened the session.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Crypto.Ledger;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Crypto.SignIn;

/// <summary>Signs a wallet in by its signature of a one-time challenge. Its token is stored only as a hash.</summary>
internal static class WalletSessions
{
    private const string ChallengeKey = "WalletChallenge";

    private static readonly TimeSpan ChallengeLifetime = TimeSpan.FromMinutes(10);
    private static readonly Pace Challenges = new(ChallengeKey, TimeSpan.FromSeconds(10), Burst: 20);

    public static RequestChallengeResult Challenge(Call call, RequestChallengeRequest request)
    {
        var address = ChainText.Address(request.Address, nameof(request.Address));
        Challenges.Take(call);
        var message = $"Sign in to Stack Fusion.\nOne-time code: {Tokens.NewId()}";
        // Everything is kept under one key, so a new challenge replaces the one before it and only
        // the latest message can be used.
        call.Records.Set(ChallengeKey, new OpenChallenge(address, message, call.Now + ChallengeLifetime));
        return new RequestChallengeResult(message);
    }

    public static LogInWalletResult Open(Call call, LogInWalletRequest request)
    {
        var challenge = call.Records.Get<OpenChallenge>(ChallengeKey);
        // The limit is exclusive: a challenge issued at 12:00 still works just before 12:10 and is
        // refused from 12:10 on.
        Refuse.Unless(challenge is not null && call.Now < challenge.ExpiresAt, "Ask for a new challenge.");
        // The signer is recovered from the stored message, not from anything in the request.
        // SignerOf returns lower case and the comparison is exact, so the stored address must be
        // lower case too.
        Refuse.Unless(
            Signatures.SignerOf(challenge.Message, request.Signature) == challenge.Address,
            "The signature is not the wallet's.");
        // Without this, the same signature could open further sessions until the challenge
        // expired.
        call.Records.Remove(ChallengeKey);
        // Creates the ledger account and its starting gas at the first sign-in; later sign-ins
        // leave both as they are.
        new TokenLedger(call).Welcome(challenge.Address);

        var token = Tokens.NewSecret();
        var expiresAt = call.Now + call.Options.TicketLifetime;
        // Clears out expired sessions of all wallets on the way; live ones stay. The plain token
        // leaves only in the result below, so it cannot be read back from the table.
        call.Db.Execute(
            """
            DELETE FROM wallet_sessions WHERE expires_at <= @Now;
            INSERT INTO wallet_sessions (token_hash, address, player_id, expires_at)
            VALUES (@hash, @Address, @PlayerId, @expiresAt)
            """,
            new { call.Now, hash = Tokens.Hash(token), challenge.Address, call.PlayerId, expiresAt });
        return new LogInWalletResult(challenge.Address, token);
    }

    public static EmptyResult Close(CallContext context)
    {
        // A token that matches no row deletes nothing and still succeeds, so closing twice is no
        // error.
        context.Db.Execute(
            "DELETE FROM wallet_sessions WHERE token_hash = @hash",
            new { hash = Tokens.Hash(context.Caller.Bearer ?? "") });
        return new EmptyResult();
    }

    /// <summary>The wallet whose token this is; fails the call with 401 otherwise.</summary>
    public static string AddressOf(CallContext context, string? token) => SessionOf(context, token).Address;

    /// <summary>
    /// The same, for a call that moves the player's own balances: another player's wallet token is refused.
    /// </summary>
    public static string AddressSignedInBy(Call call, string? token)
    {
        var session = SessionOf(call, token);
        Refuse.Unless(session.PlayerId == call.PlayerId, "The wallet was signed in by another player.");
        return session.Address;
    }

    /// <summary>
    /// The expiry is tested here as well, since expired rows stay in the table until the next
    /// sign-in removes them.
    /// </summary>
    private static WalletSession SessionOf(CallContext context, string? token) =>
        context.Db.QuerySingleOrDefault<WalletSession>(
            """
            SELECT address, player_id AS PlayerId FROM wallet_sessions
            WHERE token_hash = @hash AND expires_at > @Now
            """,
            new { hash = Tokens.Hash(token ?? ""), context.Now })
        ?? throw RefusalException.Unauthorized("The wallet is not signed in.");

    private sealed record OpenChallenge(string Address, string Message, DateTimeOffset ExpiresAt);

    private sealed record WalletSession(string Address, string PlayerId);
}
