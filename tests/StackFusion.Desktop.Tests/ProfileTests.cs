/*
 * Exercises what one profile keeps on disk: device id, settings, credentials and log. The
 * constructor opens the profile "ann" in a temporary data folder and holds it open during the
 * test. OpenPrefs and OpenCredentials build new objects over the same files, as a new launch
 * would, so a value read back was not merely remembered by the object that wrote it. Dispose
 * releases the profile before it deletes the folder.
 */
using Microsoft.Extensions.Logging.Abstractions;
using StackFusion.Desktop.Credentials;
using StackFusion.Desktop.Storage;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Tests;

/// <summary>What a profile keeps on the disk, across launches and after damage.</summary>
public sealed class ProfileTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("stack-fusion-").FullName;
    private readonly StringWriter _console = new();
    private readonly ProfileFolder _profile;

    public ProfileTests() => _profile = new ProfileFolder(_dataDir, "ann");

    public void Dispose()
    {
        _profile.Dispose();
        _console.Dispose();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void A_profile_opens_in_one_window_at_a_time_and_keeps_its_own_device_id()
    {
        // The constructor already holds "ann" open, so a second opening is refused.
        var refusal = Assert.Throws<LaunchException>(() => new ProfileFolder(_dataDir, "ann"));
        Assert.Contains("another window", refusal.Message);

        // Released first, or the next line would be refused too. The test's own Dispose releases
        // it a second time, which ProfileFolder has to bear.
        _profile.Dispose();
        using var again = new ProfileFolder(_dataDir, "ann");
        using var other = new ProfileFolder(_dataDir, "bob");

        Assert.Equal(_profile.DeviceId, again.DeviceId);
        Assert.NotEqual(_profile.DeviceId, other.DeviceId);
        AssertOwnerOnly(again.PathOf("device-id"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // Relies on device-id being a plain file, below which no directory can be made.
        var underAFile = Path.Combine(_profile.PathOf("device-id"), "data");

        var refusal = Assert.Throws<LaunchException>(() => new ProfileFolder(underAFile, "ann"));

        Assert.StartsWith($"The data folder {underAFile} cannot be written", refusal.Message);
    }

    [Fact]
    public void The_last_of_many_quick_saves_is_there_at_the_next_launch()
    {
        // The block's end disposes the file, and by then the newest of the 500 saves must be on
        // disk, not an earlier one.
        using (var file = OpenPrefs())
        {
            var prefs = new Prefs(file);
            for (var score = 1; score <= 500; score++)
            {
                prefs.SetInt("score", score);
                prefs.Save();
            }
        }

        Assert.Equal(500, new Prefs(OpenPrefs()).GetInt("score"));
    }

    [Fact]
    public void Damaged_settings_are_set_aside_and_reported()
    {
        const string CutShort = """{"score": 12, "rec""";
        File.WriteAllText(_profile.PathOf("prefs.json"), CutShort);

        // Opening the damaged file is what moves its text aside unchanged and names the new file
        // on the console; the settings then start empty.
        Assert.False(new Prefs(OpenPrefs()).HasKey("score"));

        Assert.Equal(CutShort, File.ReadAllText(_profile.PathOf("prefs.damaged.json")));
        Assert.Contains("prefs.damaged.json", _console.ToString());
    }

    [Fact]
    public void Without_a_keyring_a_password_is_kept_encrypted_until_it_is_deleted()
    {
        OpenCredentials().Write("password", "correct horse");

        Assert.Equal("correct horse", OpenCredentials().Read("password"));
        Assert.DoesNotContain("correct horse", File.ReadAllText(_profile.PathOf("credentials")));
        AssertOwnerOnly(_profile.PathOf("credentials"));
        AssertOwnerOnly(_profile.PathOf("keys"));

        OpenCredentials().Delete("password");
        Assert.Null(OpenCredentials().Read("password"));
    }

    [Fact]
    public void Damaged_credentials_read_as_none_and_can_be_replaced()
    {
        // Unreadable content counts as no password and must not stand in the way of the next
        // write.
        File.WriteAllText(_profile.PathOf("credentials"), "not what was written");
        Assert.Null(OpenCredentials().Read("password"));

        OpenCredentials().Write("password", "new");
        Assert.Equal("new", OpenCredentials().Read("password"));
    }

    [Fact]
    public void A_log_stays_within_its_bounds_and_keeps_the_newest_lines()
    {
        // The 200 lines hold about 1,500 characters, far over the limit of 100. The sum covers
        // every file whose name begins with game.log and may reach twice the limit.
        var log = new RollingFile(_profile.PathOf("game.log"), 100);
        for (var line = 1; line <= 200; line++)
        {
            log.Append($"line {line}");
        }

        var size = Directory.GetFiles(_profile.Location, "game.log*").Sum(path => new FileInfo(path).Length);
        Assert.InRange(size, 90, 200);
        Assert.Equal("line 200", File.ReadLines(_profile.PathOf("game.log")).Last());
    }

    private static void AssertOwnerOnly(string path)
    {
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.False(File.GetUnixFileMode(path).HasFlag(UnixFileMode.GroupRead));
            Assert.False(File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherRead));
        }
    }

    private PrefsFile OpenPrefs() => new(_profile.PathOf("prefs.json"), NullLogger.Instance, _console);

    /// <summary>
    /// The store is handed a ProtectedFile directly, so these tests do not depend on a keyring of
    /// the machine.
    /// </summary>
    private CredentialStore OpenCredentials() => new(() => new ProtectedFile(_profile), NullLogger.Instance);
}
