using System.Data;
using StackFusion.Server.Accounts;
using StackFusion.Server.Content;

namespace StackFusion.Server.Calls;

/// <summary>One transaction, before it is known whose it is. Transactions never overlap.</summary>
public class CallContext(Caller caller, IDbConnection db, DateTimeOffset now)
{
    public Caller Caller { get; } = caller;

    /// <summary>For a feature's own tables, through <c>Sql</c>; never for changing balances or items.</summary>
    public IDbConnection Db { get; } = db;

    /// <summary>The same for the whole call, in the whole milliseconds that the database keeps.</summary>
    public DateTimeOffset Now { get; } = DateTimeOffset.FromUnixTimeMilliseconds(now.ToUnixTimeMilliseconds());

    public GameData Data => Caller.World.Data;

    public BackendOptions Options => Caller.World.Options;

    public Random Random => Caller.World.Random;

    /// <summary>The same transaction, acting on another player's account.</summary>
    public Call As(string playerId) => new(this, playerId);

    /// <summary>The same transaction for the player whose ticket this is; fails the call with 401 otherwise.</summary>
    public Call SignedIn(string? ticket) => As(Sessions.PlayerOf(this, ticket));
}
