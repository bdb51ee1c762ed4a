/*
 * Keeps a list of rows in step with a list of records, where the row at an index shows the record
 * at that index. Supplementing first refills the rows that exist and then adds the missing ones,
 * so rows are reused rather than rebuilt. A shorter list leaves the surplus rows in place; only
 * Remove, Clear and Replace take rows away.
 */
namespace StackFusion.Game.Crypto.Containers;

/// <summary>Makes rows from a template under a parent, and refills the ones that it has.</summary>
public sealed class ContainerIterator<TRow, TContent>(Func<TRow> _template, Node _transformParent)
    where TRow : Container<TContent>
    where TContent : Content
{
    private readonly List<TRow> _containers = [];

    public IReadOnlyList<TRow> Containers => _containers;

    public bool ContainersEnough(int amount) => _containers.Count >= amount;

    public bool IsEmpty() => _containers.Count == 0;

    public TRow Add(TContent content)
    {
        var container = _template();
        _transformParent.Add(container.Node);
        container.Set(content);
        _containers.Add(container);
        return container;
    }

    /// <summary>Makes rows for the records beyond the existing rows.</summary>
    public void Add(IReadOnlyList<TContent> contentList)
    {
        // A pass adds one row, so the count is also the index of the next record: with 2 rows and
        // 5 records, records 2, 3 and 4 get rows.
        while (!ContainersEnough(contentList.Count))
        {
            Add(contentList[_containers.Count]);
        }
    }

    public void TrySupplementContainers(IReadOnlyList<TContent> contentList)
    {
        InsertContent(contentList);
        Add(contentList);
    }

    public void TrySupplementContainer(TContent content) => TrySupplementContainers([content]);

    public void InsertContent(IReadOnlyList<TContent> contentList)
    {
        for (var index = 0; index < Math.Min(_containers.Count, contentList.Count); index++)
        {
            InsertContent(index, contentList[index]);
        }
    }

    public void InsertContent(int index, TContent content) => _containers[index].Set(content);

    public void Replace(TContent content)
    {
        Clear();
        Add(content);
    }

    public void Remove(TRow container)
    {
        container.Node.Destroy();
        _containers.Remove(container);
    }

    /// <summary>
    /// Walks a copy, since Remove takes rows out of the list itself.
    /// </summary>
    public void Clear() => _containers.ToList().ForEach(Remove);
}
