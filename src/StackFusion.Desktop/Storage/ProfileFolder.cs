using System.Security.Cryptography;

namespace StackFusion.Desktop.Storage;

/// <summary>One player's files, locked so that a single window has them open.</summary>
public sealed class ProfileFolder : IDisposable
{
    private const int LongestName = 40;
    private const int DeviceIdLength = 32;

    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another window has it open.</exception>
    public ProfileFolder(string dataDir, string name)
    {
        try
        {
            Location = PrivateFiles.CreateFolder(Path.Combine(dataDir, "profiles", name)).FullName;
            _lock = TakeLock(PathOf("lock"))
                ?? throw new LaunchException($"The profile \"{name}\" is open in another window; try --profile NAME.");
            DeviceId = ReadOrMakeDeviceId(PathOf("device-id"));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new LaunchException($"The data folder {dataDir} cannot be written: {exception.Message}", exception);
        }
    }

    public string Location { get; }

    /// <summary>Random, and made once.</summary>
    public string DeviceId { get; }

    public static bool IsValidName(string name) => name.Length is > 0 and <= LongestName
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_');

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => _lock.Dispose();

    // The system lets go of the lock when the process ends, however it ends.
    private static FileStream? TakeLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private static string ReadOrMakeDeviceId(string path)
    {
        if (PrivateFiles.Read(path)?.Trim() is not { Length: > 0 } id)
        {
            PrivateFiles.Replace(path, id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true));
        }

        return id;
    }
}
