using StackFusion.Server.Calls;

namespace StackFusion.Server.Economy;

/// <summary>Every item that exists, by id and by the catalog that lists it. Filled at start, then only read.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, CatalogEntry> _entries = [];
    private readonly Dictionary<string, IReadOnlyList<CatalogEntry>> _catalogs = [];

    public CatalogEntry? Find(string itemId) => _entries.GetValueOrDefault(itemId);

    /// <summary>Refuses the call when there is no such item.</summary>
    public CatalogEntry Get(string itemId) => Find(itemId) ?? throw new RefusalException("Unknown item.");

    public IReadOnlyList<CatalogEntry> Listed(string catalogName) =>
        _catalogs.GetValueOrDefault(catalogName) ?? throw RefusalException.NotFound("Unknown catalog.");

    public void Add(string catalogName, IReadOnlyList<CatalogEntry> entries)
    {
        _catalogs.Add(catalogName, entries);
        AddUnlisted(entries);
    }

    /// <summary>Adds items that can be owned although the game is never sent their records.</summary>
    public void AddUnlisted(IEnumerable<CatalogEntry> entries)
    {
        foreach (var entry in entries)
        {
            _entries.Add(entry.Id, entry);
        }
    }
}
