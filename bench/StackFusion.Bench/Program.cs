/*
 * Runs the benchmarks named on the command line, or all of them when none is named. A single name
 * is measured in this process; otherwise the program starts itself once per benchmark, one after
 * another. The exit code is 0 when all goals are met, 1 when one is missed and 2 for an unknown
 * name.
 */
using System.Diagnostics;
using StackFusion.Bench;
using StackFusion.Bench.Backend;
using StackFusion.Bench.Launch;
using StackFusion.Bench.Market;
using StackFusion.Bench.Memory;
using StackFusion.Bench.Table;

IBenchmark[] all =
[
    new SpendBenchmark(),
    new LeaderboardBenchmark(),
    new LaunchBenchmark(),
    new TableBenchmark(),
    new MarketBenchmark(),
    new MemoryBenchmark(),
];

var names = all.Select(benchmark => benchmark.Name).ToList();
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Usage: bench [{string.Join("] [", names)}]");
    return 2;
}

// Max both runs the children and keeps the worst exit code. A child gets exactly one name, so it
// measures and starts no further process.
return args is [var only]
    ? await Measure(all.Single(benchmark => benchmark.Name == only))
    : names.Where(name => args.Length == 0 || args.Contains(name)).Max(MeasureApart);

// A process each, so that none finds the code warmed up or the memory filled by the one before.
static int MeasureApart(string name)
{
    using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, "StackFusion.Bench"), name);
    process.WaitForExit();
    return process.ExitCode;
}

static async Task<int> Measure(IBenchmark benchmark)
{
    var folder = Directory.CreateTempSubdirectory("stack-fusion-bench-");
    try
    {
        var figures = await benchmark.Run(folder.FullName);
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            if (figure.Shortfall is { } shortfall)
            {
                Console.Error.WriteLine(shortfall);
            }
        }

        return figures.Any(figure => figure.Shortfall is not null) ? 1 : 0;
    }
    finally
    {
        // Runs even when the benchmark throws, so no seeded data stays behind.
        folder.Delete(recursive: true);
    }
}
