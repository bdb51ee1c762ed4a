using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Backend.Hub;

/// <summary>
/// The data hub: the one copy in memory of what the backend holds for the player. It loads at start, refreshes on
/// request and announces what came; it changes no balance itself.
/// </summary>
public sealed partial class PlayfabData(
    BackendClient _backend, Widget _mainCanvasGroup, ReconnectPopUp _reconnectPopUp, SessionEndedPopUp _sessionEnded)
    : Service<PlayfabData>
{
    private const float DimmedAlpha = 0.7f;
    private const float SecondWaveDelay = 5;

    /// <summary>The failure callback of calls about which the player need not be told.</summary>
    public void OnError(BackendError error) => Log.Error($"error: {error.Report}");

    /// <summary>Shows the reconnect popup. Unless told otherwise, its button signs in and loads anew.</summary>
    public void ProblemsWithReceivePlayfabData(Action? retry = null)
    {
        // Trying again cannot help then, and the player is already asked to sign in again.
        if (_backend.IsSessionOver)
        {
            return;
        }

        LoadingPanel.Instance?.TurnOff();
        _reconnectPopUp.Show(retry ?? (() => LoadScene.LoadSceneName(SceneNames.Login)));
    }

    protected override void OnEnable()
    {
        SetMainScreenReady(false);
        RegisterIfFirst();
        Listen(_backend.SessionEnded, _sessionEnded.Show);
        Analytic.SendDirectly("LoadMainScene");
        StartRoutine(LoadData());
    }

    private IEnumerator<Wait> LoadData()
    {
        GetTitleData();
        GetCurrensyData();
        GetPlayerChallenge();
        RequestShopItems();
        GetSalesData();
        CheckInventoryUpdated();
        GetSkinRarity();
        GetSkinProfit();
        CheckSkinReadbleData();
        UpdateUserReferralRewardReadOnlyData();

        yield return Wait.Seconds(SecondWaveDelay);
        GetPlayerChallenge();
        if (BoardFlag)
        {
            UpdateLeaderboard();
        }
    }

    /// <summary>The game cannot be played without the answer that failed.</summary>
    private void OnLoadError(BackendError error)
    {
        OnError(error);
        ProblemsWithReceivePlayfabData();
    }

    private void SetMainScreenReady(bool ready)
    {
        _mainCanvasGroup.Alpha = ready ? 1 : DimmedAlpha;
        _mainCanvasGroup.Interactable = ready;
    }
}
