using Microsoft.Extensions.Logging;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Storage;

/// <summary>
/// The key-value store's file. The game saves after every merge, so the disk is written in the background, and a save
/// that has been overtaken by then is skipped.
/// </summary>
public sealed class PrefsFile(string _path, ILogger _log, TextWriter _console) : IPrefsFile, IDisposable
{
    private Task _writing = Task.CompletedTask;
    private string? _unwritten;

    public string? Read() => PrivateFiles.Read(_path);

    public void Write(string json)
    {
        if (Interlocked.Exchange(ref _unwritten, json) is null)
        {
            _writing = _writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
        }
    }

    public void SetAside()
    {
        var aside = Path.ChangeExtension(_path, ".damaged.json");
        File.Move(_path, aside, overwrite: true);
        var report = $"The settings were damaged and have been reset; the old file is {aside}.";
        _log.LogWarning("{Report}", report);
        _console.WriteLine(report);
    }

    /// <summary>Waits until the last save is on the disk.</summary>
    public void Dispose() => _writing.Wait();

    private void WriteLatest()
    {
        try
        {
            if (Interlocked.Exchange(ref _unwritten, null) is { } json)
            {
                PrivateFiles.Replace(_path, json);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _log.LogError(exception, "The settings could not be saved");
        }
    }
}
