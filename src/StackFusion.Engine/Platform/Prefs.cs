using System.Text.Json;
using System.Text.Json.Nodes;

namespace StackFusion.Engine.Platform;

/// <summary>Where the key-value store keeps its JSON text.</summary>
public interface IPrefsFile
{
    /// <summary>The stored text, or null when nothing has been stored.</summary>
    string? Read();

    /// <summary>Replaces the text as a whole: a crash leaves the old one or the new one.</summary>
    void Write(string json);

    /// <summary>Keeps an unreadable text out of the way, and tells the user so.</summary>
    void SetAside();
}

/// <summary>The device's key-value store. A key that holds another type reads as absent.</summary>
public sealed class Prefs(IPrefsFile _file)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly JsonObject _values = Load(_file);
    private bool _changed;

    /// <summary>A copy, so keys may be deleted while it is walked.</summary>
    public IReadOnlyList<string> Keys => [.. _values.Select(entry => entry.Key)];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public void Save()
    {
        if (_changed)
        {
            _changed = false;
            _file.Write(_values.ToJsonString(Indented));
        }
    }

    private static JsonObject Load(IPrefsFile file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(file.Read() ?? "{}", documentOptions: strict) as JsonObject
                ?? throw new JsonException("The store is not an object.");
        }
        catch (JsonException)
        {
            file.SetAside();
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void Set(string key, JsonNode? value)
    {
        if (!JsonNode.DeepEquals(_values[key], value))
        {
            _values[key] = value;
            _changed = true;
        }
    }
}
