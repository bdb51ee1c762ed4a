using System.Diagnostics;
using StackFusion.Desktop;

namespace StackFusion.Processes;

/// <summary>The real game in a process of its own. Its executable must lie beside the caller's.</summary>
public sealed class GameProcess(Process _process) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public static string Profile(string dataDir) => Path.Combine(dataDir, "profiles", "default");

    /// <summary>Completes when a cube can be shot.</summary>
    public static async Task<GameProcess> Start(string dataDir)
    {
        var log = Path.Combine(Profile(dataDir), Launcher.LogFile);
        int TimesReady() => File.Exists(log) ? File.ReadAllText(log).AsSpan().Count(Launcher.ReadyLine) : 0;

        var before = TimesReady();
        var watch = Stopwatch.StartNew();
        var executable = Path.Combine(AppContext.BaseDirectory, "StackFusion.Desktop");
        var process = Process.Start(executable, ["--data-dir", dataDir]);
        var game = new GameProcess(process);
        while (TimesReady() == before)
        {
            if (process.HasExited || watch.Elapsed > Patience)
            {
                game.Dispose();
                throw new InvalidOperationException("The game did not reach its first cube.");
            }

            await Task.Delay(10);
        }

        return game;
    }

    /// <summary>Ends the game as a crash would, with no chance to finish anything.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
