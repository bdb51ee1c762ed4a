using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Actions;

/// <summary>A popup that shows one trade and asks what to do with it.</summary>
public abstract class TradePopup(Cell _summary) : Component
{
    public Signal<TradeContent?> PopupInitialized { get; } = new();

    public TradeContent? TradeContent { get; private set; }

    public bool CheckPopupActive() => Node.ActiveSelf;

    public void Appear() => Node.Show();

    public void Hide() => Node.Hide();

    protected override void OnEnable() => Listen(PopupInitialized, OnPopupInitialize);

    private void OnPopupInitialize(TradeContent? tradeContent)
    {
        if (tradeContent is null)
        {
            Hide();
            return;
        }

        TradeContent = tradeContent;
        _summary.Fill(tradeContent);
    }
}

/// <summary>Asks whether to buy a sale.</summary>
public sealed class AcceptTradePopUp(Cell summary) : TradePopup(summary);

/// <summary>Asks whether to take a sale back.</summary>
public sealed class CancelTradePopUp(Cell summary) : TradePopup(summary);
