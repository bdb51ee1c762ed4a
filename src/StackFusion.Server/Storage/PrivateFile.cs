using Microsoft.Extensions.Logging;

namespace StackFusion.Server.Storage;

/// <summary>Files that other users of the machine cannot read, whatever the folder around them allows.</summary>
internal static class PrivateFile
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode OwnerBits = ReadWrite | UnixFileMode.UserExecute;

    /// <summary>Creates the file empty unless it is there, and narrows a file that an older start left wider.</summary>
    public static void Create(string path, ILogger log)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = ReadWrite,
        };
        new FileStream(path, options).Dispose();
        Narrow(path, log);
    }

    /// <summary>
    /// Takes from group and others what they may do with the file, if it is there. Where the system refuses, as a file
    /// system without Unix modes or a file that another user owns does, the file stays as it was and the log says so.
    /// </summary>
    public static void Narrow(string path, ILogger log)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerBits) == 0)
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(path, mode & OwnerBits);
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException)
        {
            log.LogWarning(
                "{File} stays open to other users as it was, with mode {Mode}: {Reason}",
                path,
                Convert.ToString((int)mode, 8),
                (refusal.InnerException ?? refusal).Message);
        }
    }
}
