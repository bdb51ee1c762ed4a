using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace StackFusion.Server.Storage;

/// <summary>
/// Runs transactions one after another on a thread of its own. Those that queue up during one flush to the disk
/// share the next, each inside its own savepoint, and none is answered before that commit.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private const string WalSuffix = "-wal";
    private const string ShmSuffix = "-shm";

    // Bounds how long the first of a batch waits for the last.
    private const int MaxBatch = 128;

    private readonly BlockingCollection<Job> _queue = [];
    private readonly SqliteConnection _connection;
    private readonly Thread _thread;

    private Database(SqliteConnection connection)
    {
        _connection = connection;
        _thread = new Thread(Work) { Name = "Database", IsBackground = true };
        _thread.Start();
    }

    private bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    /// <param name="log">Hears of a file that cannot be made private.</param>
    public static Database Open(string directory, bool durable, ILogger? log = null)
    {
        var path = Path.Combine(PrivateFolder.Create(directory), FileName);

        // The file holds addresses and password hashes. SQLite gives its journal and shared memory the file's mode.
        log ??= NullLogger.Instance;
        PrivateFile.Create(path, log);
        PrivateFile.Narrow(path + WalSuffix, log);
        PrivateFile.Narrow(path + ShmSuffix, log);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
        };
        var connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            connection.Execute("PRAGMA busy_timeout = 5000; PRAGMA journal_mode = WAL; PRAGMA temp_store = MEMORY");
            Migrator.Apply(connection);
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public Task<T> Transact<T>(Func<IDbConnection, T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _queue.Add(new Job(Run, done.SetException));
        return done.Task;

        Action Run(IDbConnection db)
        {
            var result = work(db);
            return () => done.SetResult(result);
        }
    }

    /// <summary>Finishes what is queued, then closes the file.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
        _connection.Dispose();
    }

    private void Work()
    {
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && _queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            Commit(batch);
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            _connection.Execute("BEGIN IMMEDIATE");
            var answers = batch.ConvertAll(Attempt);
            _connection.Execute("COMMIT");
            answers.ForEach(answer => answer());
        }
        catch (Exception fault)
        {
            // A full disk, or another process that holds the file for too long: the batch fails as a whole.
            batch.ForEach(job => job.Fail(fault));
            if (InTransaction)
            {
                _connection.Execute("ROLLBACK");
            }
        }
    }

    private Action Attempt(Job job)
    {
        _connection.Execute("SAVEPOINT job");
        try
        {
            var answer = job.Run(_connection);
            _connection.Execute("RELEASE job");
            return answer;
        }
        catch (Exception fault) when (InTransaction)
        {
            _connection.Execute("ROLLBACK TO job; RELEASE job");
            return () => job.Fail(fault);
        }
    }

    /// <summary>A queued transaction. Running it yields its answer, to be given after the commit.</summary>
    private sealed record Job(Func<IDbConnection, Action> Run, Action<Exception> Fail);
}
