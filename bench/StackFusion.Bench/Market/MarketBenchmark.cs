/*
 * Times how long the client takes to load a market of 2,000 sales, and how long its frames get
 * meanwhile. Stock fills the folder through an in-process server and closes it before the real
 * host opens the same data. LiveGame then plays against that host, drawing to a real window and
 * recording each frame, while Load taps a button and waits for the trades to arrive.
 */
using System.Diagnostics;
using StackFusion.Desktop.Windowing;
using StackFusion.Processes;
using StackFusion.Protocol;
using StackFusion.Server;
using StackFusion.Server.Skins;
using StackFusion.Testing;

namespace StackFusion.Bench.Market;

/// <summary>Loads a full market from the real host, while the window goes on drawing at 60 frames a second.</summary>
internal sealed class MarketBenchmark : IBenchmark
{
    private const int Sales = 2_000;
    private const int Sellers = 200;
    private const int Loads = 5;

    public string Name => "market";

    public async Task<IReadOnlyList<Figure>> Run(string folder)
    {
        Stock(folder);
        using var host = await HostProcess.Start(folder);
        using var transport = new HttpTransport(host.Address);
        using var window = new GameWindow((540, 960));
        using var game = new LiveGame(window) { Transport = transport };
        game.Launch();
        // Frames of the launch must not count towards the longest frame.
        game.FrameMilliseconds.Clear();

        // The first load opens the market, and the others refresh it. ToList runs them all here,
        // before the frame times are read. The median of the five is the third fastest, so a slow
        // first load hardly moves it.
        var loads = Enumerable.Range(0, Loads)
            .Select(load => Load(game, load == 0 ? "Market_Title" : "Refresh")).ToList();
        return
        [
            new("market_first_load_s", loads[0]),
            new("market_load_s", loads.Median(), AtMost: 1),
            new("market_longest_frame_ms", game.FrameMilliseconds.Max()),
        ];
    }

    private static void Stock(string folder)
    {
        using var server = new BackendServer(new BackendOptions { DataDir = folder, ThrowAway = true });
        var skins = server.Data.Get<SkinTable>().Skins;
        var sellers = Enumerable.Range(0, Sellers).Select(_ => new Seller(server)).ToList();
        for (var sale = 0; sale < Sales; sale++)
        {
            // Sellers take turns, so each of the 200 puts up 10 sales. Prices step from 100 to
            // 2,099, and the skins repeat once the table is used up.
            sellers[sale % Sellers].Sell(MarketSteps.Peb(100 + sale), skins[sale % skins.Count].Id);
        }
    }

    /// <returns>The seconds from the click to the end of the load, without the fixed wait that follows it.</returns>
    private static double Load(TestGame game, string button)
    {
        var control = game.Find(button);
        var seconds = Stopwatch.StartNew();
        game.Tap(control);
        game.WaitUntil(() => game.Hub.SuccessfulTradeRequest);
        // Stopped before the waits below, which let the screen settle for the next tap.
        seconds.Stop();

        game.WaitUntil(() => !game.IsLoading);
        game.Wait(0.5);
        // A time counts only if all sales arrived; a partial load would look fast.
        return game.Hub.ActivePurchasedTradeContent.Count == Sales
            ? seconds.Elapsed.TotalSeconds
            : throw new InvalidOperationException("Some sales were not loaded.");
    }

    /// <summary>A game that draws each frame and lets it take its real time.</summary>
    private sealed class LiveGame(GameWindow _window) : TestGame
    {
        private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

        public List<double> FrameMilliseconds { get; } = [];

        public override void Frame()
        {
            var watch = Stopwatch.StartNew();
            base.Frame();
            _window.Draw(Stage);
            // Recorded before the sleep, so this is the work of the frame alone, while FrameTime
            // below includes the sleep.
            FrameMilliseconds.Add(watch.Elapsed.TotalMilliseconds);
            // A frame of 5 ms sleeps for about 11.7 ms. One of 30 ms has no time left, and the
            // clamp to zero keeps a negative span from Thread.Sleep.
            Thread.Sleep(TimeSpan.FromTicks(Math.Max((Period - watch.Elapsed).Ticks, 0)));
            FrameTime = watch.Elapsed;
        }
    }
}
