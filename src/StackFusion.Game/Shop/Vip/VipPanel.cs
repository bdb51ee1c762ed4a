/*
 * Buys VIP with ORB through two backend scripts. GetCurrentVipPrice fills _priceORB and the label;
 * BuyForORB compares that price with the balance and then calls BuyVip. Success and failure both
 * end in Finish, which takes the loading panel down and refreshes the balances.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Shop.Vip;

/// <summary>Sells VIP for ORB, at the price that the backend names.</summary>
public sealed class VipPanel(BackendClient _backend, PlayfabData _hub, Label _priceTextORB) : Component
{
    /// <summary>
    /// Null while the price is being asked or after that failed; a press then does nothing.
    /// </summary>
    private int? _priceORB;

    public void BuyForORB()
    {
        if (_priceORB is not { } price)
        {
            return;
        }

        // A balance equal to the price is enough: with 500 ORB and a price of 500 the purchase
        // goes on. Below it, the token popup is called up instead.
        if (_hub.ORB < price)
        {
            MessageManager.Instance?.ShowMessage(ShopTexts.LackBalance);
            _hub.ORBPEBShopPopUp.Raise();
            return;
        }

        LoadingPanel.Instance?.TurnOn();
        // Only an explicit true counts as bought; false or null ends with the WrongTransaction
        // text.
        _backend.ExecuteCloudScript("BuyVip", result => Finish(result.AsBool == true), OnError, logEvent: true);
    }

    // The discount comes and goes, so the price is asked anew at every opening and whenever it may have changed.
    protected override void OnEnable()
    {
        Listen(_hub.DiscountChecked, GetPrice);
        GetPrice();
    }

    private void GetPrice()
    {
        _priceORB = null;
        _backend.ExecuteCloudScript(
            "GetCurrentVipPrice", result => ShowPrice(result.AsInt), _ => ShowPrice(null), logEvent: true);
    }

    private void ShowPrice(int? price)
    {
        _priceORB = price;
        _priceTextORB.Text = price is null ? Loc.Get("Vip_PriceUnknown") : $"{price} ORB";
    }

    private void OnError(BackendError error)
    {
        _hub.OnError(error);
        Finish(bought: false);
    }

    private void Finish(bool bought)
    {
        LoadingPanel.Instance?.TurnOff(bought ? ShopTexts.Success : ShopTexts.WrongTransaction);
        _hub.GetCurrensyData();
        if (bought)
        {
            Analytic.Send("BuyVipFromORB");
            IngameManager.Instance?.DeactivateVipPopUp();
        }
    }
}
