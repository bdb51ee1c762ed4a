/*
 * Registers the leaderboard calls and checks what they ask for before Scores runs its queries. Top
 * reads a page from a given position, while AroundPlayer first finds the caller's own entry and
 * then reads the page around it. Positions count from zero. The two contest functions go straight
 * to ReferralContest, which writes the scores that both queries can read.
 */
using StackFusion.Protocol.Leaderboards;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Leaderboards;

/// <summary>The two leaderboard queries, and the contest that fills the board.</summary>
internal static class LeaderboardsFeature
{
    private const int MostResults = 100;

    public static void Register(Registry registry)
    {
        registry.Operation<GetLeaderboardRequest, GetLeaderboardResult>(Top);
        registry.Operation<GetLeaderboardAroundPlayerRequest, GetLeaderboardResult>(AroundPlayer);
        registry.Function("StartReferralContest", ReferralContest.Join);
        registry.Function("UpdateLeaderboardPoint", ReferralContest.Recount);
    }

    private static GetLeaderboardResult Top(Call call, GetLeaderboardRequest request)
    {
        Refuse.UnlessValid(request.StartPosition >= 0, nameof(request.StartPosition), "A position cannot be negative.");
        return new(new Scores(call, request.StatisticName).Page(request.StartPosition, Count(request.MaxResultsCount)));
    }

    /// <summary>
    /// The window starts half of count above the player: at position 7 with count 5 it covers 5 to
    /// 9. Near the top it starts at 0 instead, so position 1 gets 0 to 4.
    /// </summary>
    private static GetLeaderboardResult AroundPlayer(Call call, GetLeaderboardAroundPlayerRequest request)
    {
        var count = Count(request.MaxResultsCount);
        var scores = new Scores(call, request.StatisticName);
        return new(scores.Find(call.PlayerId) switch
        {
            null => [],
            var own when count == 1 => [own],
            var own => scores.Page(Math.Max(0, own.Position - (count / 2)), count),
        });
    }

    private static int Count(int asked)
    {
        const string Field = nameof(GetLeaderboardRequest.MaxResultsCount);
        Refuse.UnlessValid(asked is >= 1 and <= MostResults, Field, $"Ask for 1 to {MostResults} entries.");
        return asked;
    }
}
