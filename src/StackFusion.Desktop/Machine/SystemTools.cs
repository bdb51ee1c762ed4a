/*
 * Asks the desktop for favours, mostly by starting the system's own command-line tools. Open,
 * Notify and KeepAwake build a command that suits the platform and pass it to Start, which
 * launches it on the thread pool, so the caller does not wait. On Windows, KeepAwake calls the
 * kernel instead and starts no process.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace StackFusion.Desktop.Machine;

/// <summary>Favours asked of the operating system. Where it lacks the tool for one, nothing happens.</summary>
internal static partial class SystemTools
{
    private const string AppName = "Stack Fusion";

    private static Task<Process?>? _keepingAwake;

    public static void Open(Uri address) => Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });

    public static void Notify(string text)
    {
        // The title and text reach the script as arguments, so quotes in them need no escaping.
        const string Script = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";
        Start(OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", Script, AppName, text])
            : new ProcessStartInfo("notify-send", ["--app-name", AppName, "--", AppName, text]));
    }

    public static void KeepAwake()
    {
        if (OperatingSystem.IsWindows())
        {
            const uint Continuous = 0x80000000, DisplayRequired = 2;
            // Windows ties this request to the calling thread, so it lapses when that thread ends.
            _ = SetThreadExecutionState(Continuous | DisplayRequired);
            return;
        }

        // The tool holds on while "cat" runs, and "cat" ends with its input, that is with the game.
        var tool = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("caffeinate", ["-d", "cat"])
            : new ProcessStartInfo("systemd-inhibit", ["--what=idle", $"--who={AppName}", "--why=Playing", "cat"]);
        tool.RedirectStandardInput = tool.RedirectStandardError = true;
        // Holding the task keeps the process and its input pipe from being collected, which would
        // end "cat". A second call starts no second tool, even if the first start failed.
        _keepingAwake ??= Start(tool);
    }

    private static Task<Process?> Start(ProcessStartInfo tool) => Task.Run(() =>
    {
        try
        {
            return Process.Start(tool);
        }
        catch (Win32Exception)
        {
            return null;
        }
    });

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
