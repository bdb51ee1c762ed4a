/*
 * Checks on Unix systems that opening the database takes away the rights of group and others on
 * its files, and that a file whose mode can't be changed leads to a warning instead of an
 * exception. Sharing reads back the rights that others have on a file. On systems without the
 * needed features the tests return early and count as passed.
 */
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using StackFusion.Server.Storage;
using StackFusion.Testing;

namespace StackFusion.Server.Tests.Storage;

public sealed class DatabaseFileTests : IDisposable
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// SQLite keeps the -wal and -shm files beside the database in WAL mode, and they hold its data
    /// too.
    /// </summary>
    private static readonly string[] Files = [Database.FileName, $"{Database.FileName}-wal", $"{Database.FileName}-shm"];

    private readonly string _folder = Directory.CreateTempSubdirectory("stack-fusion-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_database_files_are_the_owners_alone_in_a_folder_that_others_may_read(bool widenedBefore)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A new temporary folder is open to its owner only, which would hide the files whatever
        // their own modes. Opening it up leaves the file modes as the only protection.
        File.SetUnixFileMode(_folder, File.GetUnixFileMode(_folder) | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // Stays open through the test, because SQLite removes the -wal and -shm files when the
        // last connection closes. The second opening then meets existing files with modes that are
        // too wide.
        using var earlier = widenedBefore ? Database.Open(_folder, durable: true) : null;
        foreach (var file in widenedBefore ? Files : [])
        {
            File.SetUnixFileMode(Path.Combine(_folder, file), UnixFileMode.OtherRead | UnixFileMode.GroupRead
                | UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        using var database = Database.Open(_folder, durable: true);

        // The texts contain the file names, so a failure shows which file is still shared.
        Assert.Equal(Files.Select(file => $"{file}: {UnixFileMode.None}"), Files.Select(Sharing));
    }

    [Fact]
    public void A_file_whose_mode_the_system_will_not_change_stays_as_it_was_and_the_log_says_so()
    {
        // Not even root may change the mode of a file under /proc, as on a stick without Unix modes.
        const string Fixed = "/proc/self/status";
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var mode = File.GetUnixFileMode(Fixed);
        var log = new TestLog(LogLevel.Warning);

        PrivateFile.Narrow(Fixed, log);

        Assert.Equal(mode, File.GetUnixFileMode(Fixed));
        Assert.StartsWith($"{Fixed} ", Assert.Single(log.Lines));
        // Logged as a warning at least, the level from which this log counts a line as a fault.
        Assert.Throws<InvalidOperationException>(log.ThrowIfFaulted);
    }

    /// <summary>
    /// The attribute lets this method call the Unix-only API without a platform warning. The mask
    /// drops the owner's rights, so None means that nobody else has access.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private string Sharing(string file) => $"{file}: {File.GetUnixFileMode(Path.Combine(_folder, file)) & Others}";
}
