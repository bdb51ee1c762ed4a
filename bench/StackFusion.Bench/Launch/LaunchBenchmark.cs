/*
 * Launches the game five times in a row and reports the median start time and the largest resident
 * memory.
 */
using System.Diagnostics;
using StackFusion.Processes;

namespace StackFusion.Bench.Launch;

/// <summary>Starts the real executable for a new player, and times it until a cube can be shot.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int Launches = 5;

    public string Name => "launch";

    public async Task<IReadOnlyList<Figure>> Run(string folder)
    {
        var runs = new List<(double Seconds, long Bytes)>();
        while (runs.Count < Launches)
        {
            // The folders are named 0 to 4, and a new one for each launch keeps every run that of
            // a new player.
            runs.Add(await Launch(Path.Combine(folder, $"{runs.Count}")));
        }

        // The shift by 20 turns bytes into whole megabytes, rounding down.
        return
        [
            new("launch_s", runs.Select(run => run.Seconds).Median(), AtMost: 2),
            new("launch_rss_mb", runs.Max(run => run.Bytes) >> 20, AtMost: 300),
        ];
    }

    private static async Task<(double Seconds, long Bytes)> Launch(string dataDir)
    {
        var watch = Stopwatch.StartNew();
        using var game = await GameProcess.Start(dataDir);
        // Memory is read while the game still runs; it is disposed only on return.
        return (watch.Elapsed.TotalSeconds, game.ResidentBytes);
    }
}
