using StackFusion.Game.Backend.Client;
using StackFusion.Game.Gameplay.Boosters;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    /// <summary>The booster that was used last is X2.</summary>
    public static bool x2Bool { get; private set; }

    public void ActivateBomb() => UseBooster(_playfabData.Bomb, _screen.Bomb, cube =>
    {
        if (!cube.Bomb)
        {
            CallAndRefresh("SubtractBomb");
            Analytic.Send("BombUse");
            cube.BecomeBomb();
            x2Bool = cube.X2 = false;
        }
    });

    /// <summary>Doubles the waiting cube, once. A bomb has no value to double.</summary>
    public void ActivateX2() => UseBooster(_playfabData.X2, _screen.X2, cube =>
    {
        if (cube is { X2: false, Bomb: false })
        {
            CallAndRefresh("SubtractX2");
            var doubled = PlaceWaitingCube(cube.IndexType.GetNextIndexType(), cube.Rigid.Position);
            x2Bool = doubled.X2 = true;
            MakeReady(doubled);
            Celebrate(doubled);
        }
    });

    private void ListenToBoosters()
    {
        Listen(_screen.Bomb.Button.Clicked, ActivateBomb);
        Listen(_screen.X2.Button.Clicked, ActivateX2);
        Listen(_screen.Bomb.Ordered, Buy);
        Listen(_screen.X2.Ordered, Buy);
    }

    private void UseBooster(int stock, BoosterControls controls, Action<MergeCubeController> apply)
    {
        Pause();
        if (stock < 1)
        {
            controls.Popup.Show();
            return;
        }

        if (ReadyCube is { } cube)
        {
            apply(cube);
        }

        UnPaused();
    }

    private void Buy(BoosterPack pack)
    {
        if (_playfabData.Coin < pack.Price)
        {
            MessageManager.Instance?.ShowMessage(Loc.Get("Booster_NotEnoughCoins"));
            return;
        }

        _backend.ExecuteCloudScript(pack.Function, BuyOk, BuyFail, logEvent: true);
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
