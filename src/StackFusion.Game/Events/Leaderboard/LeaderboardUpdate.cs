/*
 * Asks the hub once, three seconds after the start, to update the leaderboard, and reports a
 * failure to analytics only.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;

namespace StackFusion.Game.Events.Leaderboard;

/// <summary>Has a contestant's points counted anew soon after the scene starts.</summary>
public sealed class LeaderboardUpdate(PlayfabData _playfabData) : Component
{
    public const string FailedEvent = "ORB_EventUpdateFailed";

    private const float StartDelay = 3;

    protected override void Start() => Invoke(UpdateLeaderboard, StartDelay);

    private void UpdateLeaderboard()
    {
        // Read after the delay, so a flag that is set in the meantime still counts.
        if (_playfabData.BoardFlag)
        {
            _playfabData.UpdateLeaderboard(onError: () => Analytic.Send(FailedEvent));
        }
    }
}
