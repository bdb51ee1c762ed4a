/*
 * Lets the player open a free chest and keeps its button and count up to date. A click goes
 * through TryGetFreeChest, which sends a VIP straight to the backend and others through an advert
 * first; the answer opens the loot screen, and EndRequest then has the hub reload. The count comes
 * from the hub and is replaced when an inventory arrives.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Daily;

/// <summary>The free chests, which recharge with time. Each takes a rewarded clip, except for a VIP.</summary>
public sealed class DailyChest(PlayfabData _hub, BackendClient _backend, DailyChestView _view, Node _canvasTransoform)
    : Service<DailyChest>
{
    /// <summary>
    /// A local copy, lowered as soon as a chest opens so that the view need not wait for the hub's
    /// next inventory.
    /// </summary>
    private int _currentDailyCount;
    private bool _requesting;

    public void UpdateData()
    {
        _currentDailyCount = _hub.FreeChestCount;
        Redraw();
    }

    public void TryGetFreeChest()
    {
        if (_currentDailyCount <= 0)
        {
            return;
        }

        if (_hub.VIP)
        {
            Request();
        }
        else if (Advertising.Instance is { IsRewardedReady: true } adverts)
        {
            Analytic.Send("DailyChestWithAd");
            adverts.ShowRewarded(_ => Request());
        }
        else
        {
            // Reached as well when there is no advertising service at all.
            ChestMessages.Show(Loc.Get("Reward_AdNotReady"));
        }
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable()
    {
        Listen(_hub.InventoryReceived, _ => UpdateData());
        Listen(_view.OpenButton.Clicked, TryGetFreeChest);
        UpdateData();
    }

    private void Request()
    {
        _requesting = true;
        Redraw();
        _backend.ExecuteCloudScript("OpenFreeChest", OnAnswer, OnError, logEvent: true);
    }

    private void OnAnswer(FunctionResult result)
    {
        // An empty answer, or one that the loot screen does not take, leaves the count as it was.
        if (!result.IsNull && LootScreen.TryOpen(_canvasTransoform, result, ItemIds.WoodenChest))
        {
            // An inventory that came during the request may already have set the count to 0, hence
            // the floor.
            _currentDailyCount = Math.Max(_currentDailyCount - 1, 0);
        }

        EndRequest();
    }

    private void OnError(BackendError error)
    {
        ChestMessages.Report(error);
        EndRequest();
    }

    // Also after a failure: an answer that was lost may still have cost a chest.
    private void EndRequest()
    {
        _requesting = false;
        Redraw();
        _hub.GetCurrensyData();
    }

    private void Redraw()
    {
        _view.Show(_currentDailyCount, _hub.TimeToRecharge, needsAdvert: !_hub.VIP);
        _view.OpenButton.Interactable = _currentDailyCount > 0 && !_requesting;
    }
}
