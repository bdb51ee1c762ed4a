using Microsoft.Data.Sqlite;

namespace StackFusion.Server.Storage;

/// <summary>Applies, in order of number, the scripts in Migrations/ that a database has not had yet.</summary>
internal static class Migrator
{
    private const string Folder = "Migrations/";

    public static void Apply(SqliteConnection db)
    {
        // Immediate, so that of two processes that start together only one migrates.
        using var transaction = db.BeginTransaction(deferred: false);
        db.Execute("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY) STRICT");
        var applied = db.Query<string>("SELECT name FROM migrations");
        foreach (var name in BuiltIn.Files(Folder).Except(applied).Order(StringComparer.Ordinal))
        {
            db.Execute(BuiltIn.Read(name));
            db.Execute("INSERT INTO migrations (name) VALUES (@name)", new { name });
        }

        transaction.Commit();
    }
}
