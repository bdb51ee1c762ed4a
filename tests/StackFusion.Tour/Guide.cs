using StackFusion.Desktop.Windowing;

namespace StackFusion.Tour;

/// <summary>Knows every tour by name, and walks them for whoever wants to see the screens.</summary>
public static class Guide
{
    private static readonly Dictionary<string, ITour> Tours = typeof(ITour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
        .Select(Activator.CreateInstance).OfType<ITour>()
        .ToDictionary(tour => tour.GetType().Name.Replace("Tour", "").ToLowerInvariant());

    public static IEnumerable<string> Names => Tours.Keys.Order();

    /// <param name="look">Is told the name of each screen while the stage shows it.</param>
    public static void Walk(string tour, GameWindow window, string language, Action<string> look)
    {
        using var game = new TourGame(window, language, look);
        game.Take(Tours[tour]);
    }
}
