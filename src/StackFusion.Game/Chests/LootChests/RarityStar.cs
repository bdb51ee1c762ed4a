using StackFusion.Game.Chests.Shows;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>A row of stars, which light up one after another.</summary>
public sealed class RarityStar
{
    public const int Most = 5;

    private readonly List<StarCell> _starCells;

    public RarityStar(int cells = Most, float size = 30)
    {
        _starCells = [.. Enumerable.Range(0, cells).Select(index => new StarCell(size, delay: 0.15f + 0.12f * index))];
        Row = Ui.Row(2, _starCells);
    }

    public Row Row { get; }

    public void TurnOnStar(int count) => TurnOnWhere(number => number <= count);

    /// <summary>Lights the stars that are picked by their number, from 1, and puts the others out.</summary>
    public void TurnOnWhere(Func<int, bool> isLit)
    {
        foreach (var (index, cell) in _starCells.Index())
        {
            cell.Star.SetActive(isLit(index + 1));
        }
    }
}

/// <summary>The socket of one star, which is hidden until it is lit.</summary>
public sealed class StarCell : Widget
{
    public StarCell(float size, float delay = 0)
    {
        Star = Ui.Icon("Star", size).Named("LitStar").Popping(delay).Hidden();
        this.Containing(Ui.Icon("StarEmpty", size), Star);
    }

    public Image Star { get; }
}
