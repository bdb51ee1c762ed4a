using System.Diagnostics;
using System.Reflection;

namespace StackFusion.Processes;

/// <summary>The real host in a process of its own, on a free loopback port: for tests and benchmarks.</summary>
public sealed class HostProcess(Process _process, Uri address) : IDisposable
{
    private const string Listening = "Now listening on: ";

    private static readonly TimeSpan StartTimeout = TimeSpan.FromMinutes(1);

    private static readonly string HostPath = typeof(HostProcess).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == nameof(HostPath)).Value ?? "";

    public Uri Address { get; } = address;

    /// <param name="settings">Further arguments, such as <c>--Backend:TestStore=true</c>.</param>
    /// <exception cref="InvalidOperationException">The host stopped instead; the message is what it said.</exception>
    public static async Task<HostProcess> Start(string dataDir, params string[] settings)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [HostPath, "--urls=http://127.0.0.1:0", $"--Backend:DataDir={dataDir}", .. settings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("The host did not start.");
        try
        {
            return new HostProcess(process, await ReadAddress(process).WaitAsync(StartTimeout));
        }
        catch
        {
            Stop(process);
            throw;
        }
    }

    /// <summary>Ends the host as a crash would, with no chance to finish anything.</summary>
    public void Kill() => _process.Kill();

    public void Dispose() => Stop(_process);

    private static async Task<Uri> ReadAddress(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split(Listening) is [_, var address])
            {
                // A full pipe would stall the host.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return new Uri(address);
            }
        }

        throw new InvalidOperationException(await errors);
    }

    private static void Stop(Process process)
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
