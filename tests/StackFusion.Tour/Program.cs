using System.CommandLine;
using System.Text.RegularExpressions;
using StackFusion.Desktop.Windowing;
using StackFusion.Engine.Resources;
using StackFusion.Tour;

var tours = typeof(ITour).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
    .Select(Activator.CreateInstance).OfType<ITour>()
    .ToDictionary(tour => tour.GetType().Name.Replace("Tour", "").ToLowerInvariant());

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
var names = new Argument<string[]>("tour") { Description = "All of them, unless some are named" };
names.AcceptOnlyFromAmong([.. tours.Keys]);
var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.DefaultLanguage };
language.AcceptOnlyFromAmong("en", "es");
var size = new Option<(int, int)>("--size")
{
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    DefaultValueFactory = _ => (540, 960),
    CustomParser = given =>
    {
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
    var chosen = given.GetValue(names) is { Length: > 0 } some ? some : [.. tours.Keys.Order()];
    var failed = chosen.Count(name => !Walk(name, window, album.FullName, given.GetRequiredValue(language)));
    return failed > 0 ? 1 : 0;
});
return command.Parse(args).Invoke();

bool Walk(string name, GameWindow window, string album, string language)
{
    try
    {
        using var game = new TourGame(window, Path.Combine(album, name), language);
        game.Take(tours[name]);
        return true;
    }
    catch (Exception fault)
    {
        Console.Error.WriteLine($"FAILED {name}: {fault}");
        return false;
    }
}
