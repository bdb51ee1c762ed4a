/*
 * Prepares many signed-in players by direct SQL. Seed creates one model player through the
 * server's own code, lets the caller equip it, registers bare accounts and then copies the model's
 * balances, items and ledger rows to them. The order matters: the model must be equipped before
 * the copy, and the accounts must be in the players table, because the copy finds its targets
 * there. The model itself is not among the returned accounts.
 */
using StackFusion.Server;
using StackFusion.Server.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Bench.Backend;

/// <summary>A stored account and a ticket that is valid for it.</summary>
internal sealed record Account(string Id, string Ticket);

/// <summary>Fills a backend with accounts by copying the rows of a real one, which beats signing each in.</summary>
internal static class Population
{
    /// <param name="equip">Gives the model account what all of them should own.</param>
    public static IReadOnlyList<Account> Seed(BackendServer server, int count, Action<Call>? equip = null) =>
        server.Arrange(context =>
        {
            var model = Players.Create(context);
            equip?.Invoke(model);
            // Sorted by ordinal id, an order that callers can rely on to predict how equal scores
            // are ranked.
            var accounts = Enumerable.Range(0, count).Select(_ => new Account(Tokens.NewId(), Tokens.NewSecret()))
                .OrderBy(account => account.Id, StringComparer.Ordinal)
                .ToList();
            Register(context, accounts);
            CopyBelongings(model);
            return accounts;
        });

    private static void Register(CallContext context, IEnumerable<Account> accounts)
    {
        foreach (var account in accounts)
        {
            // Only hashes of the ticket are stored, while the caller keeps the plain ticket to
            // send. The same hash also serves as the device hash, which gives each account a
            // distinct one.
            context.Db.Execute(
                """
                INSERT INTO players (id, country, created_at) VALUES (@Id, 'US', @Now);
                INSERT INTO devices (device_hash, player_id) VALUES (@hash, @Id);
                INSERT INTO sessions (ticket_hash, player_id, expires_at) VALUES (@hash, @Id, @expiresAt)
                """,
                new
                {
                    account.Id,
                    context.Now,
                    hash = Tokens.Hash(account.Ticket),
                    expiresAt = context.Now + context.Options.TicketLifetime,
                });
        }
    }

    /// <summary>
    /// Each statement pairs the model's rows with every other player, so 3 items and 100,000
    /// accounts make 300,000 rows. It takes all players in the table, not just the new ones, and so
    /// expects a fresh database. Items get a random instance id per copy, since the model's own
    /// would repeat.
    /// </summary>
    private static void CopyBelongings(Call model) =>
        model.Db.Execute(
            """
            INSERT INTO balances (player_id, currency, amount, recharge_at)
            SELECT p.id, currency, amount, recharge_at
            FROM players p JOIN balances ON player_id = @PlayerId WHERE p.id <> @PlayerId;

            INSERT INTO items (instance_id, player_id, item_id, item_class, uses, expires_at)
            SELECT hex(randomblob(8)), p.id, item_id, item_class, uses, expires_at
            FROM players p JOIN items ON player_id = @PlayerId WHERE p.id <> @PlayerId;

            INSERT INTO ledger (at, player_id, asset, change, reason)
            SELECT at, p.id, asset, change, reason
            FROM ledger CROSS JOIN players p WHERE player_id = @PlayerId AND p.id <> @PlayerId
            """,
            new { model.PlayerId });
}
