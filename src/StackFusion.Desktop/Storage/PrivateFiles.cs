using System.Text;

namespace StackFusion.Desktop.Storage;

/// <summary>Files and folders that only their owner can read.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // On Windows the user's application data is private as it is.
    public static DirectoryInfo CreateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);

    public static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Replaces the file as a whole: a crash leaves the old text or the new one.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text), durable: true);

    /// <summary>
    /// Replaces the file as a whole, from a draft of this process's own, so that two games that write one file at once
    /// do not mix their bytes. A durable file is on the disk before this returns.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        var draft = $"{path}.{Environment.ProcessId}.new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            if (durable)
            {
                stream.Flush(flushToDisk: true);
            }
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The disk or the system refused, as opposed to a mistake in the game.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
