/*
 * Tests the helpers that run SQL on a SQLite connection and turn rows into records, tuples and
 * single values. The constructor creates one table in a database in memory, which the tests fill
 * themselves. The first test checks that values survive the way in and out, the second that a
 * mismatch between query and result type throws.
 */
using Microsoft.Data.Sqlite;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Tests.Storage;

public sealed class SqlTests : IDisposable
{
    /// <summary>
    /// The 250 milliseconds would be lost if times were stored in whole seconds.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 31, 12, 0, 0, 250, TimeSpan.Zero);

    /// <summary>
    /// A database in memory lives as long as its connection stays open, so each test starts with an
    /// empty one.
    /// </summary>
    private readonly SqliteConnection _db = new("Data Source=:memory:");

    public SqlTests()
    {
        _db.Open();
        _db.Execute(
            """
            CREATE TABLE entries (
                entry_id TEXT PRIMARY KEY, count INTEGER NOT NULL, flag INTEGER NOT NULL, made_at INTEGER NOT NULL,
                ends_at INTEGER, note TEXT) STRICT
            """);
    }

    public void Dispose() => _db.Dispose();

    [Fact]
    public void A_row_reads_back_into_the_record_that_wrote_it_and_into_tuples_and_single_values()
    {
        Entry[] entries = [new("a", 3, true, Noon, Noon.AddDays(1), "kept"), new("b", -7, false, Noon, null, null)];
        // Each call runs two statements that touch one row each, and the counts are added up: 2
        // for each of the two entries makes 4.
        var inserted = entries.Sum(entry => _db.Execute(
            """
            INSERT INTO entries VALUES (@EntryId, @Count, @Flag, @MadeAt, @EndsAt, @Note);
            UPDATE entries SET note = note WHERE entry_id = @EntryId
            """,
            entry));

        Assert.Equal(4, inserted);
        Assert.Equal(entries, _db.Query<Entry>("SELECT * FROM entries ORDER BY entry_id"));
        Assert.Equal(
            [("a", Noon.ToUnixTimeMilliseconds()), ("b", Noon.ToUnixTimeMilliseconds())],
            _db.Query<(string, long)>("SELECT entry_id, made_at FROM entries ORDER BY entry_id"));
        // One row has the flag unset, and its count of 1 reads as true.
        Assert.True(_db.ExecuteScalar<bool>("SELECT count(*) FROM entries WHERE flag = @flag", new { flag = false }));
        Assert.Null(_db.QuerySingle<DateTimeOffset?>("SELECT ends_at FROM entries WHERE entry_id = 'b'"));
        // No entry has this id, so the default of long comes back.
        Assert.Equal(0, _db.QuerySingleOrDefault<long>("SELECT count FROM entries WHERE entry_id = 'c'"));
        Assert.Null(_db.QueryFirstOrDefault<string>("SELECT note FROM entries ORDER BY entry_id DESC"));
    }

    [Fact]
    public void A_query_that_does_not_fit_what_is_asked_for_fails_instead_of_guessing()
    {
        // 5,000,000,000 fits SQLite's 64-bit integers but not int, so reading it as int must throw
        // rather than wrap round.
        _db.Execute("INSERT INTO entries VALUES ('a', 5000000000, 1, 0, NULL, NULL), ('b', 1, 0, 0, NULL, NULL)");

        Assert.Throws<InvalidOperationException>(() => _db.Query<Entry>("SELECT entry_id, count FROM entries"));
        // The columns are complete but the first two are swapped, so their order has to match the
        // record too.
        Assert.Throws<InvalidOperationException>(() =>
            _db.Query<Entry>("SELECT count, entry_id, flag, made_at, ends_at, note FROM entries"));
        Assert.Throws<OverflowException>(() => _db.Query<int>("SELECT count FROM entries"));
        Assert.Throws<InvalidOperationException>(() => _db.QuerySingle<string>("SELECT entry_id FROM entries"));
        // OrDefault allows for a missing row, not for a second one.
        Assert.Throws<InvalidOperationException>(() => _db.QuerySingleOrDefault<string>("SELECT note FROM entries"));
        Assert.Throws<InvalidOperationException>(() =>
            _db.QuerySingle<string>("SELECT entry_id FROM entries WHERE count = 2"));
    }

    /// <summary>
    /// The parameters follow the order of the table's columns, which SELECT * relies on.
    /// </summary>
    private sealed record Entry(
        string EntryId, int Count, bool Flag, DateTimeOffset MadeAt, DateTimeOffset? EndsAt, string? Note);
}
