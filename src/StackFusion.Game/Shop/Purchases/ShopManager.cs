/*
 * Swaps coins and ORB through backend functions. Each public check compares the hub's balance with
 * the price, then either sends the swap or shows a refusal. Send handles the answer: success shows
 * the banner and reports an event, failure shows a message, and both read the balances again.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>The swaps between coins and ORB. Every tap is one swap, at the backend's rate.</summary>
public sealed class ShopManager(
    BackendClient _backend,
    PlayfabData _hub,
    Widget successSwap,
    Label successText,
    Node imageOrb,
    Node imageCent) : Component
{
    /// <summary>
    /// One ORB costs 100,000 coins but pays out 95,000, so a round trip loses 5,000. The backend is
    /// sent no amount, so changing these constants alters only the check and the displayed lines.
    /// </summary>
    public const int OrbPrice = 100_000;
    public const int OrbPayout = 95_000;

    private const float BannerSeconds = 3;

    private Job? _bannerHiding;

    public void CheckCentOrb() => Check(_hub.Coin >= OrbPrice, SwapCentToOrb, "Shop_NotEnoughCoins");

    public void CheckCentOrb10() => Check(_hub.Coin >= 10 * OrbPrice, SwapCentToOrb10, "Shop_NotEnoughCoins");

    public void CheckOrbCent() => Check(_hub.ORB >= 1, SwapOrbToCent, "Shop_NotEnoughOrb");

    protected override void OnEnable() => Analytic.Send("ShopPanelOpen");

    private static void Check(bool affordable, Action swap, string refusalKey)
    {
        if (affordable)
        {
            swap();
        }
        else
        {
            MessageManager.Instance?.ShowMessage(Loc.Get(refusalKey));
        }
    }

    private void SwapCentToOrb() => Send(new Swap("swapOrb", "Shop_SwappedToOrb", imageOrb, "SwapTo1ORB"));

    private void SwapCentToOrb10() => Send(new Swap("swapOrb10", "Shop_SwappedToOrb10", imageOrb, "SwapTo10ORB"));

    private void SwapOrbToCent() =>
        Send(new Swap("swapCent", "Shop_SwappedToCoins", imageCent, "ORB_ToCoins"), "Not enough ORB ");

    /// <summary>
    /// The prefix goes only into the log; the player sees the same message for every failed swap.
    /// </summary>
    private void Send(Swap swap, string errorPrefix = "[Playfab Monetization] ") => _backend.ExecuteCloudScript(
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
        // The previous swap may have left the other picture visible.
        imageOrb.Hide();
        imageCent.Hide();
        swap.Picture.Show();
        successText.Localize(swap.BannerKey);
        successSwap.Show();
        successSwap.Punch(0.06f, 0.3f);
        // Without this, a second swap 2 seconds after the first would lose its banner after 1
        // second instead of 3.
        _bannerHiding?.Stop();
        _bannerHiding = InvokeInRealTime(successSwap.Hide, BannerSeconds);
    }

    /// <summary>
    /// Picture has to be one of the two images that ShowBanner hides, or it would stay visible
    /// beside the next swap's.
    /// </summary>
    private sealed record Swap(string Function, string BannerKey, Node Picture, string Event);
}
