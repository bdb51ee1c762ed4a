using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>Buys a cell's item with tokens, and is locked until the backend has answered.</summary>
public sealed class BuyButtonViaPlayFab(Button button, IBuyable purchaseCell, PlayfabData _hub)
    : BuyButton(button, purchaseCell)
{
    protected override void OnBuy()
    {
        Button.Interactable = false;
        PurchaseCell.Buy(OnSuccess, () => Finish(ShopTexts.WrongTransaction));
    }

    // The token shop opens after every answer, so that a player who has just spent is offered more.
    private void OnSuccess(FunctionResult result)
    {
        _hub.ORBPEBShopPopUp.Raise();
        Finish(result.IsNull ? ShopTexts.LackBalance : ShopTexts.Success);
    }

    // The balances are read after a failure too: it may be only the answer that was lost.
    private void Finish(string message)
    {
        Button.Interactable = true;
        _hub.GetCurrensyData();
        LoadingPanel.Instance?.TurnOff(message);
    }
}
