namespace StackFusion.Desktop.World;

/// <summary>
/// Which cell of the cubes' atlas holds which face. Cell 0 is kept for a cube without one; a new face takes the cell
/// that was used in the earliest batch.
/// </summary>
public sealed class FaceCells<TFace>(int count)
    where TFace : class
{
    private readonly Dictionary<TFace, int> _cells = [];
    private readonly TFace?[] _faces = new TFace?[count];
    private readonly long[] _used = new long[count];

    /// <summary>
    /// The face's cell, and whether it must be painted there; none while every cell holds a face of this batch, which
    /// must then be drawn before a cell can change.
    /// </summary>
    public (int Cell, bool IsNew)? Find(TFace? face, long batch)
    {
        var (cell, isNew) = (0, false);
        if (face is not null && !_cells.TryGetValue(face, out cell))
        {
            cell = Stalest();
            if (_used[cell] == batch)
            {
                return null;
            }

            if (_faces[cell] is { } old)
            {
                _cells.Remove(old);
            }

            (_faces[cell], _cells[face], isNew) = (face, cell, true);
        }

        _used[cell] = batch;
        return (cell, isNew);
    }

    public void Clear()
    {
        _cells.Clear();
        Array.Clear(_faces);
        Array.Clear(_used);
    }

    private int Stalest()
    {
        var stalest = 1;
        for (var cell = 2; cell < _used.Length; cell++)
        {
            if (_used[cell] < _used[stalest])
            {
                stalest = cell;
            }
        }

        return stalest;
    }
}
