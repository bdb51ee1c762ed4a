/*
 * Compares the rate of purchases over HTTP with the rate at which the same disk can commit single
 * rows. Run seeds the accounts, measures bare commits, and only then starts the host on the seeded
 * folder, so the two loads never compete. Load drives 64 concurrent clients, first for a discarded
 * warm-up and then for the measured span, and Buy turns any answer but 200 into an exception that
 * ends the benchmark.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using StackFusion.Processes;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;
using StackFusion.Server;

namespace StackFusion.Bench.Backend;

/// <summary>Durable purchases by random accounts through the real host, against what the disk can commit.</summary>
internal sealed class SpendBenchmark : IBenchmark
{
    private const int Accounts = 100_000;
    private const int Clients = 64;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(6);
    /// <summary>
    /// Serialized once, so that the clients spend no measured time on it.
    /// </summary>
    private static readonly string Purchase =
        BackendJson.Write(new ExecuteCloudScriptRequest("BuyBomb", GeneratePlayStreamEvent: true));

    public string Name => "spend";

    public async Task<IReadOnlyList<Figure>> Run(string folder)
    {
        var accounts = Seed(folder);
        // The bare database lies in the same folder, so both figures depend on the same disk.
        var bareCommits = BareCommitsPerSecond(Path.Combine(folder, "bare.db"));

        using var host = await HostProcess.Start(folder);
        using var transport = new HttpTransport(host.Address);
        await Load(transport, accounts, WarmUp);
        var clock = Stopwatch.StartNew();
        var latencies = await Load(transport, accounts, Duration);
        // Calls in flight when the span ends are still awaited and counted, so the divisor is the
        // time that really passed, not the nominal 6 seconds.
        var calls = Math.Round(latencies.Count / clock.Elapsed.TotalSeconds);
        // The goal scales with the machine: at 1,000 bare commits a second, at least 500 purchases
        // are expected.
        return
        [
            new("bare_commits_per_s", bareCommits),
            new("spend_calls_per_s", calls, AtLeast: bareCommits / 2),
            new("spend_p99_ms", latencies.Percentile(99), AtMost: 100),
        ];
    }

    private static IReadOnlyList<Account> Seed(string folder)
    {
        // Disposed on return, before the host process opens the same folder.
        using var server = new BackendServer(new BackendOptions { DataDir = folder });
        // The grant goes to the model, and the copy then gives each account the same coins to
        // spend.
        return Population.Seed(server, Accounts, model => model.Wallet.Grant(Currency.Coins, 1_000_000));
    }

    private static double BareCommitsPerSecond(string file)
    {
        using var db = new SqliteConnection($"Data Source={file};Pooling=false");
        db.Open();
        using var command = db.CreateCommand();
        // With synchronous set to FULL, WAL mode syncs the log at each commit, which makes this a
        // measure of durable writes.
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE rows (value INTEGER)";
        command.ExecuteNonQuery();

        command.CommandText = "INSERT INTO rows VALUES (1)";
        var commits = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Duration)
        {
            // Without an explicit transaction each insert commits by itself and returns 1, so the
            // sum of rows is the number of commits.
            commits += command.ExecuteNonQuery();
        }

        return Math.Round(commits / clock.Elapsed.TotalSeconds);
    }

    /// <returns>Each call's latency in milliseconds.</returns>
    private static async Task<List<double>> Load(HttpTransport host, IReadOnlyList<Account> accounts, TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        // Each client sends its next purchase only after the last was answered, so at most 64 are
        // in flight. Each fills a list of its own, which needs no lock.
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async _ =>
        {
            var latencies = new List<double>();
            while (clock.Elapsed < span)
            {
                var sent = clock.Elapsed;
                await Buy(host, accounts[Random.Shared.Next(accounts.Count)]);
                latencies.Add((clock.Elapsed - sent).TotalMilliseconds);
            }

            return latencies;
        }));
        return [.. clients.SelectMany(latencies => latencies)];
    }

    private static async Task Buy(HttpTransport transport, Account account)
    {
        var request = new BackendRequest(ExecuteCloudScriptRequest.Path, account.Ticket, Purchase);
        var answer = await transport.SendAsync(request, CancellationToken.None);
        if (answer.Status != 200)
        {
            throw new InvalidOperationException($"A purchase failed: {answer.Json}");
        }
    }
}
