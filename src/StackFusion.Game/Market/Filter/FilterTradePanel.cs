using StackFusion.Game.Market.Editor;

namespace StackFusion.Game.Market.Filter;

/// <summary>The skins of which a sale must offer one. Its slots are shown as the player asks for them.</summary>
public sealed class FilterTradePanel : TradeItemPanel
{
    /// <summary>Raise it to show at least that many slots.</summary>
    public Signal<int> InitCells { get; } = new();

    public void ResetCells()
    {
        foreach (var slot in SkinCells)
        {
            slot.Node.Hide();
        }

        ResetPanel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(InitCells, OnInitCell);
    }

    private void OnInitCell(int amount)
    {
        foreach (var slot in SkinCells.Take(amount))
        {
            slot.Node.Show();
        }
    }
}
