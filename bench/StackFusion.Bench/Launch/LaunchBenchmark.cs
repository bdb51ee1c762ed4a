using System.Diagnostics;
using StackFusion.Desktop;

namespace StackFusion.Bench.Launch;

/// <summary>Starts the real executable for a new player, and times it until a cube can be shot.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "launch";

    public async Task<IReadOnlyList<Figure>> Run(string folder)
    {
        var runs = new List<(double Seconds, long Bytes)>();
        while (runs.Count < Launches)
        {
            runs.Add(await Launch(Path.Combine(folder, $"{runs.Count}")));
        }

        return
        [
            new Figure("launch_s", runs.Select(run => run.Seconds).Order().ElementAt(Launches / 2), AtMost: 2),
            new Figure("launch_rss_mb", runs.Max(run => run.Bytes) >> 20, AtMost: 300),
        ];
    }

    private static async Task<(double Seconds, long Bytes)> Launch(string dataDir)
    {
        var log = Path.Combine(dataDir, "profiles", "default", Launcher.LogFile);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "StackFusion.Desktop"), ["--data-dir", dataDir]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Launcher.ReadyLine, StringComparison.Ordinal))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game did not reach its first cube.");
                }

                await Task.Delay(10);
            }

            return (watch.Elapsed.TotalSeconds, game.WorkingSet64);
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync();
        }
    }
}
