using StackFusion.Server;
using StackFusion.Server.Storage;

namespace StackFusion.Testing;

/// <summary>Checks what the backend says that players own against its ledger.</summary>
public static class LedgerAudit
{
    // Items that expire are left out: they go without a ledger row.
    private const string Mismatches = """
        SELECT player_id || ' is off by ' || sum(amount) || ' ' || asset
        FROM (
            SELECT player_id, currency AS asset, amount FROM balances
            UNION ALL SELECT player_id, item_id, coalesce(uses, 1) FROM items WHERE held_by IS NULL
            UNION ALL SELECT player_id, asset, -change FROM ledger)
        WHERE asset NOT IN (SELECT item_id FROM items WHERE expires_at IS NOT NULL)
        GROUP BY player_id, asset HAVING sum(amount) <> 0
        """;

    public static void Check(BackendServer server)
    {
        var mismatches = server.Arrange(context => context.Db.Query<string>(Mismatches).ToList());
        if (mismatches.Count > 0)
        {
            throw new InvalidOperationException($"The ledger does not add up: {string.Join("; ", mismatches)}.");
        }
    }
}
