namespace StackFusion.Server.Storage;

/// <summary>Files that other users of the machine cannot read, whatever the folder around them allows.</summary>
internal static class PrivateFile
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode OwnerBits = ReadWrite | UnixFileMode.UserExecute;

    /// <summary>Creates the file empty unless it is there, and narrows a file that an older start left wider.</summary>
    public static void Create(string path)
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
        Narrow(path);
    }

    /// <summary>Takes from group and others what they may do with the file, if it is there.</summary>
    public static void Narrow(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerBits) != 0)
        {
            File.SetUnixFileMode(path, mode & OwnerBits);
        }
    }
}
