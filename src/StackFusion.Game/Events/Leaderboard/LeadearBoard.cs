/*
 * Loads a leaderboard into a fixed set of reusable rows and a separate row for the player.
 * UpdateBoard has the hub update the statistic and then calls SetPositions, which requests the
 * player's own entry, and its answer triggers the request for the top list. A failure at any of
 * these steps ends in the notice.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Protocol.Leaderboards;

namespace StackFusion.Game.Events.Leaderboard;

/// <summary>The top entries of a statistic and the player's own. It loads when first shown, then on request.</summary>
public sealed class LeadearBoard(
    BackendClient _backend,
    PlayfabData _playfabData,
    Position _currentPlayer,
    Node _parent,
    BoardNotice _loading) : Component
{
    private const int MaxPosition = 50;

    private static readonly Color OwnColor = new(0, 255, 0);

    private readonly List<Position> _leaders = [];

    public string LeaderboardId => _playfabData.LeaderboardId ?? "";

    public void UpdateBoard()
    {
        _loading.ShowLoading();
        _playfabData.UpdateLeaderboard(SetPositions, () =>
        {
            Analytic.Send(LeaderboardUpdate.FailedEvent);
            Log.Info("ERROR");
            _loading.ShowFailure();
        });
    }

    protected override void OnCreate()
    {
        PositionsCreate();
        // A player who has joined the referral contest has the points updated before the load;
        // otherwise the board loads at once.
        if (LeaderboardId == Statistics.ReferralContest && _playfabData.BoardFlag)
        {
            UpdateBoard();
        }
        else
        {
            SetPositions();
        }
    }

    private void PositionsCreate()
    {
        while (_leaders.Count < MaxPosition)
        {
            var row = new Position(Surfaces.Card with { Radius = 16 });
            _parent.Add(row.Node);
            _leaders.Add(row);
        }
    }

    private void SetPositions()
    {
        _loading.ShowLoading();
        GetCurrentPlayerPositionOnLeaderboard();
        // Starts as the request goes out, without waiting for its answer.
        Timer.Instance?.StartRefreshDelay();
    }

    private void GetCurrentPlayerPositionOnLeaderboard() =>
        _backend.GetLeaderboardAroundPlayer(LeaderboardId, ShowCurrentPlayer, OnError);

    private void ShowCurrentPlayer(GetLeaderboardResult result)
    {
        // An empty answer means no entry: the row then shows a dash for the place, the player's
        // own id and 0 points.
        var own = result.Leaderboard is [var first, ..] ? first : null;
        _currentPlayer.Initialize(own?.Position, own?.PlayFabId ?? PlayfabAuthClient.PlayFabId, own?.StatValue ?? 0);
        GetLeaderboard();
    }

    private void GetLeaderboard() => _backend.GetLeaderboard(LeaderboardId, MaxPosition, ShowLeaders, OnError);

    private void ShowLeaders(GetLeaderboardResult result)
    {
        // Hiding all rows first keeps entries of an earlier, longer answer from staying on show.
        _leaders.ForEach(row => row.Node.Hide());
        // Zip ends with the shorter side, so 12 entries fill 12 rows and the other 38 stay hidden.
        foreach (var (row, entry) in _leaders.Zip(result.Leaderboard))
        {
            // Both colours are set explicitly because a reused row may have held the player
            // before.
            var color = entry.PlayFabId == PlayfabAuthClient.PlayFabId ? OwnColor : Palette.Ink;
            row.Initialize(entry.Position, entry.PlayFabId, entry.StatValue, color);
            row.Node.Show();
        }

        _currentPlayer.Node.Show();
        _loading.ShowLoaded(isEmpty: result.Leaderboard.Count == 0);
    }

    private void OnError(BackendError error) => _loading.ShowFailure();
}
