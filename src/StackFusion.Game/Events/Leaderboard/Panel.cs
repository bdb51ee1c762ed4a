/*
 * Switches the contest screen between description and board. The start button runs a cloud script;
 * success marks the player as joined and redraws, and failure unlocks the button and shows a
 * message.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Events.Leaderboard;

/// <summary>Describes the contest until the player has joined it, and shows the board from then on.</summary>
public sealed class Panel(
    BackendClient _backend,
    PlayfabData _playfabData,
    Node _descriptionBox,
    Node _leadearBoardPanel,
    Button _startButton) : Component
{
    /// <summary>
    /// Set when the script succeeds, so the board appears without waiting for the hub's BoardFlag.
    /// </summary>
    private bool _descSeen;

    protected override void OnEnable()
    {
        Listen(_startButton.Clicked, StartFollow);
        Redraw();
    }

    protected override void Start() => AlarmManager.MarkSeen(AlarmType.OpenedReferralContestWindow);

    private void StartFollow()
    {
        // The flag may have been set since the last redraw; then no request is needed.
        if (_playfabData.BoardFlag)
        {
            Redraw();
            return;
        }

        // Locked while the request is out, so that a second click cannot send another.
        _startButton.Interactable = false;
        _backend.ExecuteCloudScript("StartReferralContest", OnStarted, OnStartFailed, logEvent: true);
    }

    private void OnStarted(FunctionResult result)
    {
        Analytic.Send("ReferralContest_EventStarted");
        _descSeen = true;
        Redraw();
        AlarmManager.Instance?.SetAlarmState(AlarmType.StartReferralContest, false);
    }

    private void OnStartFailed(BackendError error)
    {
        Analytic.Send("ReferralContest_EventStartFailed");
        Log.Info("ERROR");
        _startButton.Interactable = true;
        MessageManager.Instance?.ShowMessage(Loc.Get("Marketplace_WrongTransaction"));
    }

    private void Redraw()
    {
        var joined = _playfabData.BoardFlag || _descSeen;
        _descriptionBox.SetActive(!joined);
        _leadearBoardPanel.SetActive(joined);
    }
}
