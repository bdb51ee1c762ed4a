/*
 * Measures how fast the dispatcher answers leaderboard queries on an in-process backend holding
 * 100,000 ranked accounts. Run seeds the accounts, Rank gives them points and returns them in the
 * order the board should show, and MedianLoad then times pairs of requests at chosen places. That
 * returned list doubles as the expected answer, so the measurement also checks that each place is
 * right.
 */
using System.Diagnostics;
using StackFusion.Protocol;
using StackFusion.Protocol.Leaderboards;
using StackFusion.Server;
using StackFusion.Server.Leaderboards;

namespace StackFusion.Bench.Backend;

/// <summary>The median load of the board, own place and top entries, through the backend's dispatcher.</summary>
internal sealed class LeaderboardBenchmark : IBenchmark
{
    private const string Contest = Statistics.ReferralContest;
    private const int Entries = 100_000;
    private const int Rows = 50;
    private const int Loads = 200;

    public string Name => "leaderboard";

    public async Task<IReadOnlyList<Figure>> Run(string folder)
    {
        using var server = new BackendServer(new BackendOptions { DataDir = folder });
        var ranked = Rank(server, Population.Seed(server, Entries));

        // Warms up code and caches on the top 200 places; the result is thrown away.
        await MedianLoad(server, ranked, firstPlace: 0, step: 1);
        return
        [
            new("leaderboard_ms", await MedianLoad(server, ranked, firstPlace: 0, step: Entries / Loads), AtMost: 10),
            new("leaderboard_bottom_ms", await MedianLoad(server, ranked, Entries - Loads, step: 1), AtMost: 10),
        ];
    }

    /// <summary>As in a real contest, a few players have many points and most share the lowest few values.</summary>
    /// <returns>The accounts, best first.</returns>
    private static List<Account> Rank(BackendServer server, IEnumerable<Account> accounts) => server.Arrange(context =>
    {
        // The fixed seed draws the same points in every run, which keeps runs comparable.
        var random = new Random(1);
        var scores = new Scores(context, Contest);
        // A draw of 1 gives 99,999 points, 1,000 gives 99, and anything above 50,000 gives 0, so
        // about half the players tie at the bottom.
        var players = accounts.Select(account => (account, points: (Entries / random.Next(1, Entries)) - 1)).ToList();
        players.ForEach(player => scores.Set(player.account.Id, player.points));
        // The sort is stable, so ties keep the order of Seed, which is by ordinal id. The board
        // must break ties the same way, or the check in MedianLoad throws.
        return players.OrderByDescending(player => player.points).Select(player => player.account).ToList();
    });

    private static async Task<double> MedianLoad(BackendServer server, List<Account> ranked, int firstPlace, int step)
    {
        var times = new List<double>();
        // With a step of 500 the places run 0, 500 and so on to 99,500; from 99,800 with a step of
        // 1 they end at 99,999, the last account.
        for (var place = firstPlace; times.Count < Loads; place += step)
        {
            var clock = Stopwatch.StartNew();
            var own = await Ask(server, ranked[place], new GetLeaderboardAroundPlayerRequest(Contest, 1));
            var top = await Ask(server, ranked[place], new GetLeaderboardRequest(Contest, Rows));
            times.Add(clock.Elapsed.TotalMilliseconds);
            // Positions count from zero. The time is already recorded here, so the check costs the
            // measurement nothing.
            if (own[0].Position != place || top.Count != Rows)
            {
                throw new InvalidOperationException($"The board is wrong for place {place}.");
            }
        }

        return times.Median();
    }

    private static async Task<IReadOnlyList<PlayerLeaderboardEntry>> Ask<T>(BackendServer server, Account by, T query)
        where T : IRequest<GetLeaderboardResult>
    {
        var answer = await server.DispatchAsync(new BackendRequest(T.Path, by.Ticket, BackendJson.Write(query)));
        return BackendJson.Read<GetLeaderboardResult>(answer.Json).Leaderboard;
    }
}
