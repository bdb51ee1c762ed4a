/*
 * Splits 24 simulated hours over 48 seeds and plays each in a child process of this same program.
 * Run starts the children in parallel, and each child enters PlaySeed, which prints its call names
 * to standard output. The parent merges those names and turns the exit codes into one result.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using StackFusion.Testing.RandomPlay;

namespace StackFusion.Soak;

/// <summary>A day of random play, spread over many seeds. Each needs a stage, and so a process, of its own.</summary>
internal static class LongPlay
{
    private const int Seeds = 48;

    /// <summary>
    /// 24 hours over 48 seeds gives 30 minutes each.
    /// </summary>
    private static readonly TimeSpan PerSeed = TimeSpan.FromHours(24) / Seeds;

    /// <summary>Plays one seed, and prints the names of the calls that it made.</summary>
    public static int PlaySeed(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(PerSeed);
        Console.Write(string.Join(' ', player.Calls.Order()));
        return 0;
    }

    public static async Task<int> Run(int firstSeed)
    {
        var calls = new ConcurrentBag<string>();
        var failed = new ConcurrentBag<int>();
        // The end is exclusive: a first seed of 1 plays 1 to 48.
        await Parallel.ForAsync(firstSeed, firstSeed + Seeds, async (seed, cancellation) =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath ?? "", ["seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(start) ?? throw new InvalidOperationException("No process started.");
            // The output is drained before waiting for the exit, since a child that fills the pipe
            // would otherwise block forever.
            var names = await process.StandardOutput.ReadToEndAsync(cancellation);
            Array.ForEach(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), calls.Add);
            await process.WaitForExitAsync(cancellation);
            if (process.ExitCode != 0)
            {
                // A failed seed doesn't stop the others; its number is printed so that it can be
                // replayed alone.
                failed.Add(seed);
            }
        });

        Console.WriteLine(
            $"random play: {(PerSeed * Seeds).TotalHours} simulated hours over {Seeds} seeds, "
            + $"{calls.Distinct().Count()} different calls, "
            + (failed.IsEmpty ? "no failure" : $"FAILED seeds: {string.Join(' ', failed.Order())}"));
        return failed.IsEmpty ? 0 : 1;
    }
}
