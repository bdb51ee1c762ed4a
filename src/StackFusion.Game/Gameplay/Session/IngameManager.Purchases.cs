/*
 * Sells booster packs for coins. Each buy button leads to Buy, which checks the known balance and
 * then has the backend run the pack's function. The answer arrives in BuyOk or BuyFail, and a
 * success asks for the currency data again, since no price is subtracted here.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Gameplay.Boosters;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    public void BuyBomb() => Buy(Booster.Bomb.One);

    public void Buy10Bomb() => Buy(Booster.Bomb.Ten);

    public void BuyX2() => Buy(Booster.X2.One);

    public void Buy10X2() => Buy(Booster.X2.Ten);

    private void ListenToPurchases()
    {
        Listen(_screen.Bomb.BuyOne.Clicked, BuyBomb);
        Listen(_screen.Bomb.BuyTen.Clicked, Buy10Bomb);
        Listen(_screen.X2.BuyOne.Clicked, BuyX2);
        Listen(_screen.X2.BuyTen.Clicked, Buy10X2);
        // Closing a booster popup lets time and play go on, except that play stays paused while
        // the window is out of focus.
        Listen(_screen.Bomb.Popup.CloseButton.Clicked, TimeNormal);
        Listen(_screen.X2.Popup.CloseButton.Clicked, TimeNormal);
    }

    private void Buy(BoosterPack pack)
    {
        if (_playfabData.Coin < pack.Price)
        {
            MessageManager.Instance?.ShowMessage(Loc.Get("Booster_NotEnoughCoins"));
            return;
        }

        _backend.ExecuteCloudScript(pack.Function, BuyOk, BuyFail, logEvent: true);
        // This counts the request, whatever its outcome; a pack without an event name sends
        // nothing.
        if (pack.AnalyticsEvent is { } name)
        {
            Analytic.Send(name);
        }
    }

    private void BuyOk(FunctionResult result)
    {
        Analytic.Send("TransactionSuccessful");
        MessageManager.Instance?.ShowMessage(Loc.Get("Booster_Bought"));
        _playfabData.GetCurrensyData();
    }

    private void BuyFail(BackendError error)
    {
        MessageManager.Instance?.ShowMessage(Loc.Format("Booster_PurchaseFailed", error.Report));
        Analytic.Send("TransactionFailed");
    }
}
