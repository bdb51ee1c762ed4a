/*
 * Answers the game's questions about the computer from the runtime, the environment and the
 * profile. Requests to quit or to save a screenshot are only recorded, in a flag and a queue, for
 * the frame loop to pick up.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using StackFusion.Desktop.Storage;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Machine;

/// <summary>This computer as the game sees it. What it asks of the window waits here for the frame loop.</summary>
internal sealed partial class DesktopDevice(ProfileFolder _profile) : IDevice
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_ADDRESS", "LANG"];

    /// <summary>
    /// Volatile because Quit is also handed to StopSignals and may be called from another thread
    /// than the one that reads the flag.
    /// </summary>
    private volatile bool _quitAsked;

    public string UniqueId => _profile.DeviceId;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// The first variable that matches wins: "de_AT.UTF-8" gives "AT", while "C.UTF-8" or an unset
    /// variable passes to the next. Null if none matches.
    /// </summary>
    public string? Region => LocaleVariables
        .Select(name => Locale().Match(Environment.GetEnvironmentVariable(name) ?? ""))
        .FirstOrDefault(match => match.Success)?.Groups[1].Value;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitAsked => _quitAsked;

    public Queue<(string Path, int Scale)> Screenshots { get; } = [];

    public void KeepAwake() => SystemTools.KeepAwake();

    public void OpenUrl(string url)
    {
        if (WebAddress.Parse(url) is { } address)
        {
            SystemTools.Open(address);
        }
    }

    /// <summary>
    /// Only the file name is kept, so "shots/a.png" lands as "a.png" directly in the profile's
    /// folder.
    /// </summary>
    public void SaveScreenshot(string fileName, int scale) =>
        Screenshots.Enqueue((_profile.PathOf(Path.GetFileName(fileName)), scale));

    public void Quit() => _quitAsked = true;

    [GeneratedRegex("^[a-z]{2,3}_([A-Z]{2})")]
    private static partial Regex Locale();
}
