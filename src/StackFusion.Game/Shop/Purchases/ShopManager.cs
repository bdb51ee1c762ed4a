using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>The swaps between coins and ORB. Every tap is one swap, at the backend's rate.</summary>
public sealed class ShopManager(
    BackendClient _backend,
    PlayfabData _hub,
    Widget _successSwap,
    Label _successText,
    Node _imageOrb,
    Node _imageCent) : Component
{
    public const int OrbPrice = 100_000;
    public const int OrbPayout = 95_000;

    private const float BannerSeconds = 3;

    private Job? _bannerHiding;

    public void CheckCentOrb() =>
        SwapCentToOrb(OrbPrice, new Swap("swapOrb", "Swap 100,000 C to 1 ORB", _imageOrb, "SwapTo1ORB"));

    public void CheckCentOrb10() =>
        SwapCentToOrb(10 * OrbPrice, new Swap("swapOrb10", "Swap 1,000,000 C to 10 ORB", _imageOrb, "SwapTo10ORB"));

    public void CheckOrbCent()
    {
        if (_hub.ORB >= 1)
        {
            Send(new Swap("swapCent", "Swap 1 ORB to 95,000 C", _imageCent, "ORB_ToCoins"), "Not enough ORB ");
        }
        else
        {
            MessageManager.Instance?.ShowMessage("Not enought ORB");
        }
    }

    protected override void OnEnable() => Analytic.Send("ShopPanelOpen");

    private void SwapCentToOrb(int cost, Swap swap)
    {
        if (_hub.Coin >= cost)
        {
            Send(swap, "[Playfab Monetization] ");
        }
        else
        {
            MessageManager.Instance?.ShowMessage("Not enough coins");
        }
    }

    private void Send(Swap swap, string errorPrefix) => _backend.ExecuteCloudScript(
        swap.Function,
        _ =>
        {
            ShowBanner(swap);
            _hub.GetCurrensyData();
            Analytic.Send(swap.Event);
        },
        error =>
        {
            Log.Error(errorPrefix + error.ErrorMessage);
            MessageManager.Instance?.ShowMessage(ShopTexts.WrongTransaction);
            _hub.GetCurrensyData();
        });

    private void ShowBanner(Swap swap)
    {
        _imageOrb.Hide();
        _imageCent.Hide();
        swap.Picture.Show();
        _successText.Text = swap.Banner;
        _successSwap.Show();
        _successSwap.Punch(0.06f, 0.3f);
        _bannerHiding?.Stop();
        _bannerHiding = InvokeInRealTime(_successSwap.Hide, BannerSeconds);
    }

    private sealed record Swap(string Function, string Banner, Node Picture, string Event);
}
