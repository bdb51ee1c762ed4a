/*
 * Parses the command line, opens one window and walks the chosen tours in it one after another,
 * saving each screen as a PNG in the given folder. Guide supplies the tour names and runs a tour,
 * which calls Save while the stage still shows the screen. A tour that throws is reported on the
 * error stream and the next one starts; the exit code is 1 if any failed.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using StackFusion.Desktop.Windowing;
using StackFusion.Engine;
using StackFusion.Engine.Resources;
using StackFusion.Tour;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
var names = new Argument<string[]>("tour") { Description = "All of them, unless some are named" };
names.AcceptOnlyFromAmong([.. Guide.Names]);
var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.DefaultLanguage };
language.AcceptOnlyFromAmong("en", "es");
var size = new Option<(int, int)>("--size")
{
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    DefaultValueFactory = _ => (540, 960),
    CustomParser = given =>
    {
        // Three or four digits a side keep int.Parse from overflowing: "405x720" gives (405, 720),
        // while "99x720" ends in the error below.
        if (Regex.Match(given.Tokens[0].Value, "^([0-9]{3,4})x([0-9]{3,4})$") is { Success: true, Groups: var sides })
        {
            return (int.Parse(sides[1].ValueSpan, provider: null), int.Parse(sides[2].ValueSpan, provider: null));
        }

        given.AddError("--size takes pixels, such as 405x720.");
        return default;
    },
};

var command = new RootCommand("Clicks through the game and saves its screens.") { folder, names, language, size };
command.SetAction(given =>
{
    var album = given.GetRequiredValue(folder);
    album.Create();
    using var window = new GameWindow(given.GetValue(size));
    var chosen = given.GetValue(names) is { Length: > 0 } some ? some : [.. Guide.Names];
    // Count is what runs the tours: its predicate walks each one and is true for a failure.
    var failed = chosen.Count(name => !Walk(name, window, album.FullName, given.GetRequiredValue(language)));
    return failed > 0 ? 1 : 0;
});
return command.Parse(args).Invoke();

bool Walk(string name, GameWindow window, string album, string language)
{
    // One set serves all screens of a tour, so a complaint that recurs on several is printed once.
    var warned = new HashSet<string>();
    try
    {
        Guide.Walk(name, window, language, Save);
        return true;
    }
    catch (Exception fault)
    {
        Console.Error.WriteLine($"FAILED {name}: {fault}");
        return false;
    }

    void Save(string screen)
    {
        var path = Path.Combine(album, $"{name}-{screen}.png");
        window.SaveScreenshot(Stage.Current, path);
        Console.WriteLine(path);
        foreach (var complaint in Proofreader.Check(Stage.Current.Canvas).Where(warned.Add))
        {
            Console.WriteLine($"  warning: {complaint}");
        }
    }
}
