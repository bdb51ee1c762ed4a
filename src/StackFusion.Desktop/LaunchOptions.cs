/*
 * Reads the command line into LaunchOptions and hands them to the given play function, whose
 * result becomes the exit code. Validators and the server's parser only record errors while
 * parsing; Run then looks at them before anything is invoked, so play sees only options that
 * passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using StackFusion.Desktop.Storage;

namespace StackFusion.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">A shared backend, or null for the one inside the game.</param>
public sealed record LaunchOptions(string DataDir, string Profile, Uri? Server)
{
    private const int BadUsage = 2;

    /// <summary>Runs the game with the given arguments, or prints the help or what is wrong with them.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter errors)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the profiles and the built-in backend",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDir(),
        };
        var profile = new Option<string>("--profile")
        {
            Description = "The profile to play; each has its own account and settings",
            HelpName = "NAME",
            DefaultValueFactory = _ => "default",
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on a shared backend instead of the built-in one",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        // These checks run during Parse below, so they must be attached before it.
        Require(dataDir, path => path.Length > 0, "--data-dir needs a folder.");
        Require(profile, ProfileFolder.IsValidName, "--profile takes up to 40 letters, digits, '-' and '_'.");

        var command = new RootCommand("Stack Fusion: shoot and merge numbered cubes.") { dataDir, profile, server };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir), given.GetRequiredValue(profile), given.GetValue(server))));

        var parsed = command.Parse(arguments);
        // Only the first error is shown, to keep the complaint to one line.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        // With the library's own handler off, an exception that play lets through reaches the
        // caller instead of being turned into an exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; otherwise it would
    /// come back empty.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "StackFusion");

    /// <summary>
    /// Checks the words typed for the option. A default value has no tokens, so it passes without
    /// being tested.
    /// </summary>
    private static void Require(Option<string> option, Func<string, bool> holds, string complaint) =>
        option.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => holds(token.Value)))
            {
                result.AddError(complaint);
            }
        });

    private static Uri? ParseServer(ArgumentResult result)
    {
        var address = WebAddress.Parse(result.Tokens[0].Value);
        // The error is what keeps a bad address from passing as null, which would mean the
        // built-in backend.
        if (address is null)
        {
            result.AddError("--server takes an http or https address.");
        }

        return address;
    }
}
