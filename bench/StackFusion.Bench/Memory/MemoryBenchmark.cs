using System.Diagnostics;
using StackFusion.Desktop.Windowing;
using StackFusion.Engine;
using StackFusion.Engine.Resources;
using StackFusion.Testing;
using StackFusion.Tour;
using static StackFusion.Bench.Measuring;

namespace StackFusion.Bench.Memory;

/// <summary>
/// The memory of a process that holds window, game and backend, as the real one does: over an hour of the
/// auto-player, and then through every screen of every tour.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const double Megabyte = 1 << 20;
    private const int Minutes = 60;

    /// <summary>The last stretch of so many minutes is compared with the second; the first warms up.</summary>
    private const int Stretch = 10;

    /// <summary>By how many megabytes the heaps breathe although nothing is kept.</summary>
    private const int Breathing = 5;

    public string Name => "memory";

    public Task<IReadOnlyList<Figure>> Run(string folder)
    {
        using var window = new GameWindow((540, 960));
        var resident = PlayAnHour(window);
        var growth = resident.TakeLast(Stretch).Median() - resident.Skip(Stretch).Take(Stretch).Median();
        var firstFrames = VisitEveryScreen(window);

        using var process = Process.GetCurrentProcess();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("rss_mb", Math.Round(process.PeakWorkingSet64 / Megabyte), AtMost: 256),
            new("rss_hour_growth_mb", Math.Round(growth, 1), AtMost: Breathing),
            new("new_screen_ms", firstFrames.Median()),
            new("new_screen_longest_ms", firstFrames.Max()),
        ]);
    }

    /// <returns>The resident megabytes after each minute.</returns>
    private static List<double> PlayAnHour(GameWindow window)
    {
        using var game = TestGame.Launched();
        game.Grant("VIP");
        game.Click("Bot_Open", "Bot_Done");
        var coins = game.Hub.Coin;

        var resident = new List<double>();
        while (resident.Count < Minutes)
        {
            // Drawing every frame would take half an hour. A frame a second still meets every text and picture.
            for (var second = 0; second < 60; second++)
            {
                game.Wait(1);
                window.Draw(game.Stage);
            }

            // What only the test's stand-ins keep.
            game.Network.Sent.Clear();
            game.Audio.Heard.Clear();
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        return game.Hub.Coin > coins ? resident : throw new InvalidOperationException("Nothing was played.");
    }

    /// <returns>The milliseconds of each screen's first frame, which paints its pictures and texts.</returns>
    private static List<double> VisitEveryScreen(GameWindow window)
    {
        var times = new List<double>();
        foreach (var tour in Guide.Names)
        {
            Guide.Walk(tour, window, Localization.DefaultLanguage, Draw);
        }

        return times;

        void Draw(string screen) => times.Add(Milliseconds(() => window.Draw(Stage.Current)));
    }
}
