using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Lists;

/// <summary>Makes the rows of one list of trades, a page at a time.</summary>
/// <param name="_tradePopup">What a row opens, if anything.</param>
public abstract class TradeContentPanel(TradeList _list, TradePopup? _tradePopup = null) : Component
{
    private readonly CellIterator _purchaseCellIterator = new();
    private TradeLoader _tradeLoader = new([]);

    /// <summary>Raise it, after a reset, to give the panel a new list.</summary>
    public Signal<IEnumerable<TradeContent>> InitCells { get; } = new();

    /// <summary>Raise it for the next page.</summary>
    public Signal TradeLoaded { get; } = new();

    public bool AllItemsLoaded => _purchaseCellIterator.Cells.Count == _tradeLoader.TradeContents.Count;

    /// <summary>The trades of the last page.</summary>
    public IReadOnlyList<TradeContent> LastLoadedTrades { get; private set; } = [];

    private IEnumerable<TradeContentCell> Rows => _purchaseCellIterator.Cells.Cast<TradeContentCell>();

    public void ResetPanel()
    {
        DisableButtons(Rows);
        _purchaseCellIterator.ClearCells();
        _list.VoidText.Hide();
    }

    protected override void OnEnable()
    {
        Listen(InitCells, OnInit);
        Listen(TradeLoaded, OnLoadTrades);
    }

    protected abstract void InitButtons(IEnumerable<TradeContentCell> cells);

    /// <summary>Silences rows that were cleared, which last until the end of the frame.</summary>
    protected virtual void DisableButtons(IEnumerable<TradeContentCell> cells)
    {
    }

    protected void OnActivePopup(TradeContent? tradeContent)
    {
        if (_tradePopup is not null && !_tradePopup.CheckPopupActive())
        {
            _tradePopup.Appear();
            _tradePopup.PopupInitialized.Raise(tradeContent);
        }
    }

    private void OnInit(IEnumerable<TradeContent> trades)
    {
        _tradeLoader = new TradeLoader(trades);
        _list.VoidText.SetActive(_tradeLoader.TradeContents.Count == 0);
        TradeLoaded.Raise();
    }

    private void OnLoadTrades()
    {
        LastLoadedTrades = _tradeLoader.GetTrades();
        CreateCells(LastLoadedTrades);
        InitButtons(GetLastTradeCells());
    }

    private void CreateCells(IEnumerable<TradeContent> trades) => _purchaseCellIterator.CreateCells(
        PurchasedContentCell.Build, _list.Rows, trades.OfType<PurchasedTradeContent>());

    private IEnumerable<TradeContentCell> GetLastTradeCells() =>
        Rows.IntersectBy(LastLoadedTrades, row => row.TradeContent);
}
