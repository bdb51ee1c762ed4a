namespace StackFusion.Protocol.Leaderboards;

/// <summary>Asks for the entries of a statistic, best first.</summary>
public sealed record GetLeaderboardRequest(string StatisticName, int MaxResultsCount, int StartPosition = 0)
    : IRequest<GetLeaderboardResult>
{
    public static string Path => "/client/GetLeaderboard";
}

/// <summary>Asks for the player's own entry amid its neighbours. A player without an entry gets none.</summary>
public sealed record GetLeaderboardAroundPlayerRequest(string StatisticName, int MaxResultsCount)
    : IRequest<GetLeaderboardResult>
{
    public static string Path => "/client/GetLeaderboardAroundPlayer";
}

/// <summary>Consecutive entries of a statistic.</summary>
public sealed record GetLeaderboardResult(IReadOnlyList<PlayerLeaderboardEntry> Leaderboard);

/// <summary>One player's standing. The best is at position 0.</summary>
public sealed record PlayerLeaderboardEntry(int Position, string PlayFabId, int StatValue);

/// <summary>The statistics that code refers to by name.</summary>
public static class Statistics
{
    public const string ReferralContest = "Referral_Contest";
}
