/*
 * Compares the English and Spanish text files as sets of key and placeholder pairs, read from the
 * assets beside the test binaries. A key missing in one language and a placeholder changed in
 * translation both show up as a pair without a partner.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace StackFusion.Game.Tests;

public sealed partial class TextTests
{
    [Fact]
    public void Every_key_is_defined_once_in_each_language_with_the_same_placeholders()
    {
        var (english, spanish) = (Read("en"), Read("es"));

        Assert.Empty(english.CountBy(text => text.Key).Where(key => key.Value > 1).ToList());
        Assert.Empty(english.Except(spanish));
        Assert.Empty(spanish.Except(english));
    }

    private static List<(string Key, string Placeholders)> Read(string language) =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "Texts", language))
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [])
            .Select(text => (text.Key, PlaceholdersOf(text.Value))),
    ];

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{0} of {1}" and "{1} de {0}" both give
    /// "{0}{1}". Repeats are kept, so using one twice in a single language counts as a difference.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d[^}]*\}|cubeType")]
    private static partial Regex Placeholder();
}
