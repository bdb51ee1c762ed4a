using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Testing.RandomPlay;

/// <summary>How the random player finds the way to a goal.</summary>
internal static class Errands
{
    /// <summary>The first of the named controls that can be used, or else the way out of the top window.</summary>
    public static Control? NextStep(this TestGame game, IEnumerable<string> nearestFirst)
    {
        var usable = game.Usable.ToList();
        return nearestFirst.SelectMany(name => usable.Where(it => it.Name == name)).FirstOrDefault()
            ?? usable.OfType<Button>().FirstOrDefault(button => button.Shortcut == Key.Escape);
    }
}
