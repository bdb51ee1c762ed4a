/*
 * Turns the market's sales into a grid with one tile for each catalog skin that some sale offers
 * first. Initialize groups and sorts the sales, then a routine creates the tiles over several
 * frames, and a click on a tile opens the sales window. Initialize does not clear earlier tiles,
 * so ResetPanel has to come before a refill.
 */
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Showcases;

/// <summary>The grid of the skins that are on sale.</summary>
public sealed class ShowcasePanel(
    Node _parent,
    Node _voidText,
    SelectionTypeDropdown _typeDropdown,
    SelectionDirectionDropdown _directionDropdown,
    SkinShowcaseWindow _skinShowcaseWindow,
    TradingMarket _tradingMarket) : Component
{
    public const int Columns = 3;

    private readonly CellIterator _showcaseIterator = new();
    private Job? _filling;

    public void Initialize(IReadOnlyList<PurchasedTradeContent> purchasedTradeContents)
    {
        _voidText.SetActive(purchasedTradeContents.Count == 0);
        // Sales without items go first, because the key reads item 0. A sale of skins A and B
        // counts for A only.
        var sales = purchasedTradeContents.Where(sale => sale.OfferingItems.Count > 0)
            .ToLookup(sale => sale.OfferingItems[0].Id);
        var showcases = _tradingMarket.CatalogSkins.Where(skin => sales.Contains(skin.Id))
            .Select(skin => new Showcase(skin, sales[skin.Id]));

        var sorted = ShowcaseSelection.Sort(showcases, _typeDropdown.SortingType, _directionDropdown.SortingDirection);
        _filling = StartRoutine(CreateCells([.. sorted]));
    }

    public void ResetPanel()
    {
        // Stopped before the clearing, or the routine would go on adding tiles to the emptied
        // grid.
        _filling?.Stop();
        _showcaseIterator.ClearCells();
        _voidText.Hide();
    }

    // A line a frame: a full market has a tile for every skin, and each is painted when it is first seen.
    private IEnumerator<Wait> CreateCells(IReadOnlyList<Showcase> showcases)
    {
        // Seven showcases make lines of 3, 3 and 1.
        foreach (var line in showcases.Chunk(Columns))
        {
            foreach (var showcase in line)
            {
                _showcaseIterator.CreateCell(ShowcaseCell.Build, _parent, showcase)
                    .DisplayedShowcaseWindow.Add(OnDisplayWindow);
            }

            yield return Wait.Frame;
        }
    }

    private void OnDisplayWindow(Showcase showcase)
    {
        // Shown before it is filled, because the window empties its sales when it is enabled.
        _skinShowcaseWindow.Node.Show();
        _skinShowcaseWindow.Display(showcase);
    }
}
