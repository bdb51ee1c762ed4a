/*
 * Starts the game repeatedly on one profile folder, plays it through xdotool and kills it at a
 * random moment. After each kill the saved preferences must parse and their points must not have
 * dropped. A last start shows that the profile still loads, and then the server data beside it is
 * opened directly for the ledger and account checks.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using StackFusion.Processes;
using StackFusion.Server;
using StackFusion.Server.Storage;
using StackFusion.Testing;

namespace StackFusion.Soak;

/// <summary>Kills the real game while it is played with the mouse. Its profile must load again each time.</summary>
internal static class GameCrashes
{
    private const int Kills = 20;

    public static async Task<int> Run(string folder)
    {
        var points = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var game = await GameProcess.Start(folder))
            {
                // Each shot sleeps 0.6 s in all, so eight last about 4.8 s and the kill after 1 to
                // 5 s usually lands among them.
                var playing = Shoot(shots: 8);
                await Task.Delay(Random.Shared.Next(1000, 5000));
                game.Kill();
                playing.Kill();
            }

            var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(GameProcess.Profile(folder), "prefs.json")));
            // The higher of score and record counts, so a new round with a low score is no loss.
            var saved = Math.Max((int?)prefs?["score"] ?? 0, (int?)prefs?["record"] ?? 0);
            points = saved >= points ? saved : throw new InvalidOperationException($"{points} points became {saved}.");
        }

        (await GameProcess.Start(folder)).Dispose();
        using var server = new BackendServer(new BackendOptions { DataDir = Path.Combine(folder, "server") });
        LedgerAudit.Check(server);
        var accounts = server.Arrange(context => context.Db.ExecuteScalar<int>("SELECT count(*) FROM players"));
        // A second account would mean that a start lost its login; zero points would mean that the
        // shots never reached the game.
        if (accounts != 1 || points == 0)
        {
            throw new InvalidOperationException($"The profile ended with {accounts} accounts and {points} points.");
        }

        Console.WriteLine($"game crashes: {Kills} kills, profile and account loaded each time, {points} points");
        return 0;
    }

    private static Process Shoot(int shots)
    {
        // The leading mouseup releases a button that a killed predecessor may have left down. %1
        // is the first window that the search finds.
        var drags = Enumerable.Range(0, shots).Select(_ =>
            "mousemove --window %1 270 640 mousedown 1 sleep 0.05 "
            + $"mousemove --window %1 {Random.Shared.Next(230, 310)} 640 sleep 0.05 mouseup 1 sleep 0.5");
        return Process.Start("xdotool", $"mouseup 1 search --name \"^Stack Fusion$\" {string.Join(' ', drags)}");
    }
}
