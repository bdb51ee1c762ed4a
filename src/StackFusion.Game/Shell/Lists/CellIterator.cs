namespace StackFusion.Game.Shell.Lists;

/// <summary>Owns the rows of one list. A template builds a row's object and returns the cell on it.</summary>
public sealed class CellIterator
{
    private readonly List<Cell> _cells = [];

    public IReadOnlyList<Cell> Cells => _cells;

    public void CreateCells(Func<Cell> template, Node parent, IEnumerable<Content> contents)
    {
        foreach (var content in contents)
        {
            CreateCell(template, parent, content);
        }
    }

    public T CreateCell<T>(Func<T> template, Node parent, Content content)
        where T : Cell
    {
        var cell = template();
        parent.Add(cell.Node);
        cell.Fill(content);
        _cells.Add(cell);
        return cell;
    }

    public void ClearCells()
    {
        _cells.ForEach(cell => cell.Node.Destroy());
        _cells.Clear();
    }
}
