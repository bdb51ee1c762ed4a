using System.Text.Json;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Resources;

/// <summary>The texts of one language by key, read from all JSON files in that language's folder.</summary>
public sealed class Localization
{
    public const string DefaultLanguage = "en";

    private readonly string _folder;
    private Dictionary<string, string>? _texts;

    internal Localization(string folder) => _folder = folder;

    public string Language { get; private set; } = DefaultLanguage;

    public Signal LanguageChanged { get; } = new();

    /// <summary>Switches to one of the languages on disk; any other name changes nothing.</summary>
    public void SetLanguage(string language)
    {
        if (language != Language && Directory.GetDirectories(_folder).Select(Path.GetFileName).Contains(language))
        {
            (Language, _texts) = (language, null);
            LanguageChanged.Raise();
        }
    }

    internal string? Find(string key) => (_texts ??= Read()).GetValueOrDefault(key);

    private Dictionary<string, string> Read()
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(Path.Combine(_folder, Language), "*.json"))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                texts[entry.Name] = entry.Value.ToString();
            }
        }

        return texts;
    }
}

/// <summary>The running stage's texts.</summary>
public static class Loc
{
    /// <summary>The text of a key that came with some data, or null when it has none.</summary>
    public static string? Find(string? key) => key is null ? null : Stage.Current.Texts.Find(key);

    /// <summary>The text of a key that the game itself names, so a missing one is a fault.</summary>
    public static string Get(string key)
    {
        var text = Find(key);
        if (text is null)
        {
            Log.Fault($"There is no text \"{key}\" in \"{Stage.Current.Texts.Language}\"");
        }

        return text ?? key;
    }

    public static string Format(string key, params object?[] values) => string.Format(Get(key), values);
}
