using System.Text.Json;
using System.Text.Json.Serialization;
using StackFusion.Protocol;
using StackFusion.Server.Economy;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Content;

/// <summary>The files in Data/, each read and checked once at start and then found by its type.</summary>
public sealed class GameData(string? _contentDir)
{
    // A misspelt key is a fault, not a default.
    private static readonly JsonSerializerOptions Strict = new(BackendJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<Type, object> _files = [];

    public Catalog Catalog { get; } = new();

    public CurrencyTable Currencies => Get<CurrencyTable>();

    public T Get<T>()
        where T : IDataFile => (T)_files[typeof(T)];

    /// <exception cref="DataFileException">The file is unreadable or breaks one of its rules.</exception>
    public T Load<T>(string fileName)
        where T : IDataFile
    {
        try
        {
            var file = JsonSerializer.Deserialize<T>(Read(fileName), Strict) ?? throw new JsonException("It is null.");
            file.Check(this);
            _files[typeof(T)] = file;
            return file;
        }
        catch (Exception fault)
        {
            throw new DataFileException(fileName, fault);
        }
    }

    /// <summary>Whether <see cref="Calls.Call.Grant"/> knows the id, as a currency or a catalog item.</summary>
    public bool CanGrant(string id) => Currencies.Contains(id) || Catalog.Find(id) is not null;

    private string Read(string fileName) =>
        _contentDir is not null && File.Exists(Path.Combine(_contentDir, fileName))
            ? File.ReadAllText(Path.Combine(_contentDir, fileName))
            : BuiltIn.Read($"Data/{fileName}");
}
