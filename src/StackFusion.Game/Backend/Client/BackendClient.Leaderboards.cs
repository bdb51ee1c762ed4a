/*
 * Asks for a statistic's leaderboard, either its entries up to a given count or the place of the
 * player.
 */
using StackFusion.Protocol.Leaderboards;

namespace StackFusion.Game.Backend.Client;

public sealed partial class BackendClient
{
    public void GetLeaderboard(
        string statistic, int count, Action<GetLeaderboardResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetLeaderboardRequest(statistic, count), onSuccess, onError);

    /// <summary>
    /// The limit of one leaves no room for neighbours in the answer.
    /// </summary>
    public void GetLeaderboardAroundPlayer(
        string statistic, Action<GetLeaderboardResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetLeaderboardAroundPlayerRequest(statistic, MaxResultsCount: 1), onSuccess, onError);
}
