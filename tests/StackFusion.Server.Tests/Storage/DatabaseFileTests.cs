using System.Runtime.Versioning;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Tests.Storage;

public sealed class DatabaseFileTests : IDisposable
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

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

        File.SetUnixFileMode(_folder, File.GetUnixFileMode(_folder) | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        using var earlier = widenedBefore ? Database.Open(_folder, durable: true) : null;
        foreach (var file in widenedBefore ? Files : [])
        {
            File.SetUnixFileMode(Path.Combine(_folder, file), UnixFileMode.OtherRead | UnixFileMode.GroupRead
                | UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        using var database = Database.Open(_folder, durable: true);

        Assert.Equal(Files.Select(file => $"{file}: {UnixFileMode.None}"), Files.Select(Sharing));
    }

    [UnsupportedOSPlatform("windows")]
    private string Sharing(string file) => $"{file}: {File.GetUnixFileMode(Path.Combine(_folder, file)) & Others}";
}
