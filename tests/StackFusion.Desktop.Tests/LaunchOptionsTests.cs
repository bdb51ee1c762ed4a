namespace StackFusion.Desktop.Tests;

/// <summary>The command line.</summary>
public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--profile", "--profile")]
    [InlineData("--profile ../other", "--profile")]
    [InlineData("--server file:///etc/passwd", "--server")]
    [InlineData("--server 127.0.0.1:5180", "--server")]
    public void A_bad_option_gets_one_line_and_no_game(string line, string named)
    {
        using var errors = new StringWriter();

        // The callback would return 0, so a 2 can only come from the refusal of the option.
        Assert.Equal(2, LaunchOptions.Run(line.Split(' '), _ => 0, errors));

        // Trim drops the closing line break, which would otherwise split off an empty second line.
        Assert.Contains(named, Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void The_game_gets_its_options_on_the_thread_that_owns_the_window()
    {
        (LaunchOptions, int)? seen = null;
        string[] line = ["--data-dir", "my data", "--profile", "ann", "--server", "https://example.org/play"];

        var exitCode = LaunchOptions.Run(line, Play, TextWriter.Null);

        var expected = new LaunchOptions("my data", "ann", new Uri("https://example.org/play"));
        // Both sides compare by value, and seen is still null if Play never ran, so this also
        // proves the call.
        Assert.Equal((expected, Environment.CurrentManagedThreadId), seen);
        Assert.Equal(7, exitCode);

        int Play(LaunchOptions options)
        {
            seen = (options, Environment.CurrentManagedThreadId);
            return 7;
        }
    }
}
