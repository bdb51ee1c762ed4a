/*
 * Answers the engine's device, storage, reminder and analytics calls from memory, and keeps what
 * they did for a test to read. Each run gets a new Prefs and Random, but the same object fills all
 * the device roles, so saved text and secrets carry over to the next launch. The storage, reminder
 * and analytics methods are explicit implementations, reached only through their interfaces; tests
 * use the public properties.
 */
using Microsoft.Extensions.Logging;
using StackFusion.Engine.Audio;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;

namespace StackFusion.Testing;

/// <summary>One player's machine, in memory. It outlives the game, so that a relaunch finds what was saved.</summary>
public sealed class TestDevice : IDevice, IPrefsFile, ICredentialStore, INotifier, IAnalyticsSink
{
    /// <summary>
    /// Made once per instance, so a relaunch on the same device presents the same id.
    /// </summary>
    public string UniqueId { get; } = Guid.NewGuid().ToString("N");

    public string Model => "Test bench";

    public string OperatingSystem => "None";

    public string? Region { get; set; } = "US";

    public string Clipboard { get; set; } = "";

    public int TargetFrameRate { get; set; }

    public bool IsKeptAwake { get; private set; }

    /// <summary>
    /// Quitting only sets this flag. Nothing here clears it, so a test that goes on must do so
    /// itself.
    /// </summary>
    public bool HasQuit { get; set; }

    /// <summary>The key-value store as last saved.</summary>
    public string? SavedPrefs { get; set; }

    public Dictionary<string, string> Secrets { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<string> Screenshots { get; } = [];

    /// <summary>
    /// Holds what was scheduled since the last CancelAll, which empties the list.
    /// </summary>
    public List<Reminder> Reminders { get; } = [];

    public List<string> Events { get; } = [];

    /// <summary>What one run of the engine gets from this machine.</summary>
    public PlatformServices Platform(
        TimeProvider time, ILogger log, IFontMetrics fonts, IAudioOutput audio, int seed) => new()
        {
            Time = time,
            Random = new Random(seed),
            Logger = log,
            AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            Prefs = new Prefs(this),
            Fonts = fonts,
            Audio = audio,
            Device = this,
            Credentials = this,
            Notifier = this,
            Analytics = this,
        };

    public void KeepAwake() => IsKeptAwake = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// No image is written and the scale is dropped; only the file name is kept.
    /// </summary>
    public void SaveScreenshot(string fileName, int scale) => Screenshots.Add(fileName);

    public void Quit() => HasQuit = true;

    string? IPrefsFile.Read() => SavedPrefs;

    void IPrefsFile.Write(string json) => SavedPrefs = json;

    /// <summary>
    /// Drops the saved text, so the next read returns null, as before any save.
    /// </summary>
    void IPrefsFile.SetAside() => SavedPrefs = null;

    /// <summary>
    /// An unknown name gives null instead of throwing.
    /// </summary>
    string? ICredentialStore.Read(string name) => Secrets.GetValueOrDefault(name);

    void ICredentialStore.Write(string name, string secret) => Secrets[name] = secret;

    void ICredentialStore.Delete(string name) => Secrets.Remove(name);

    void INotifier.Schedule(Reminder reminder) => Reminders.Add(reminder);

    void INotifier.CancelAll() => Reminders.Clear();

    /// <summary>
    /// Only the name is kept, so tests cannot check the parameter or value here.
    /// </summary>
    void IAnalyticsSink.Send(string name, string parameter, int value) => Events.Add(name);
}
