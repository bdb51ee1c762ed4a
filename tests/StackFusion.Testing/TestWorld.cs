using Microsoft.Extensions.Time.Testing;
using StackFusion.Server;

namespace StackFusion.Testing;

/// <summary>A real backend on a throw-away database, and the fake clock that it shares with the game.</summary>
public sealed class TestWorld : IDisposable
{
    /// <param name="dataFiles">Texts that replace the backend's built-in data files, by file name.</param>
    public TestWorld(int seed = 1, bool testStore = true, params (string Name, string Json)[] dataFiles)
    {
        Seed = seed;
        foreach (var (name, json) in dataFiles)
        {
            File.WriteAllText(Path.Combine(Folder, name), json);
        }

        var options = new BackendOptions { DataDir = Folder, ContentDir = Folder, ThrowAway = true };
        Server = new BackendServer(options with { TestStore = testStore }, Clock, new Random(seed), Log);
    }

    public int Seed { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("stack-fusion-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public TestLog Log { get; } = new(Microsoft.Extensions.Logging.LogLevel.Error);

    public BackendServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
