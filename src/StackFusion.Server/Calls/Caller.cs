namespace StackFusion.Server.Calls;

/// <summary>A request that has not entered a transaction yet, and so holds nobody else up.</summary>
/// <param name="Reason">The operation or function, as the ledger names it.</param>
public sealed record Caller(World World, string? Bearer, string Reason)
{
    /// <summary>Completes when the work is committed; if the work throws, none of it remains.</summary>
    public Task<T> Transact<T>(Func<CallContext, T> work) =>
        World.Database.Transact(db => work(new CallContext(this, db, World.Time.GetUtcNow())));

    /// <inheritdoc cref="Transact{T}"/>
    public Task Transact(Action<CallContext> work) => Transact(work.ReturningNull());

    public override string ToString() => Reason;
}
