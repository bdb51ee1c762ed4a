using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Lists;

/// <summary>Makes the rows of one list of trades, a page at a time.</summary>
public abstract class TradeContentPanel(TradeList _list) : Component
{
    private readonly CellIterator _purchaseCellIterator = new();
    private TradeLoader _tradeLoader = new([]);

    /// <summary>Raise it, after a reset, to give the panel a new list.</summary>
    public Signal<IEnumerable<TradeContent>> InitCells { get; } = new();

    /// <summary>Raise it for the next page.</summary>
    public Signal TradeLoaded { get; } = new();

    public bool AllItemsLoaded => _purchaseCellIterator.Cells.Count == _tradeLoader.TradeContents.Count;

    public void ResetPanel()
    {
        _purchaseCellIterator.ClearCells();
        _list.VoidText.Hide();
    }

    protected override void OnEnable()
    {
        Listen(InitCells, OnInit);
        Listen(TradeLoaded, OnLoadTrades);
    }

    /// <summary>Sets up a new row. What listens to a row need not detach: the row is the first to go.</summary>
    protected abstract void InitButtons(TradeContentCell cell);

    private void OnInit(IEnumerable<TradeContent> trades)
    {
        _tradeLoader = new TradeLoader(trades);
        _list.VoidText.SetActive(_tradeLoader.TradeContents.Count == 0);
        TradeLoaded.Raise();
    }

    private void OnLoadTrades()
    {
        foreach (var sale in _tradeLoader.GetTrades().OfType<PurchasedTradeContent>())
        {
            InitButtons(_purchaseCellIterator.CreateCell(PurchasedContentCell.Build, _list.Rows, sale));
        }
    }
}
