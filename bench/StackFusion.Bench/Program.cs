using StackFusion.Bench;
using StackFusion.Bench.Backend;
using StackFusion.Bench.Launch;
using StackFusion.Bench.Market;
using StackFusion.Bench.Table;

IBenchmark[] all =
[
    new SpendBenchmark(),
    new LeaderboardBenchmark(),
    new LaunchBenchmark(),
    new TableBenchmark(),
    new MarketBenchmark(),
];

var names = all.Select(benchmark => benchmark.Name).ToList();
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Usage: bench [{string.Join("] [", names)}]");
    return 2;
}

var missed = false;
foreach (var benchmark in all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    var folder = Directory.CreateTempSubdirectory("stack-fusion-bench-");
    try
    {
        foreach (var figure in await benchmark.Run(folder.FullName))
        {
            Console.WriteLine(figure);
            missed |= figure.MissesGoal;
        }
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}

return missed ? 1 : 0;
