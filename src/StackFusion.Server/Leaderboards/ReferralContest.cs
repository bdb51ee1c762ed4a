using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Leaderboards;
using StackFusion.Server.Calls;
using StackFusion.Server.Content;

namespace StackFusion.Server.Leaderboards;

/// <summary>The contest in which a player who has joined scores a point for each active referral.</summary>
internal static class ReferralContest
{
    public static void Join(Call call)
    {
        if (!HasJoined(call))
        {
            call.Inventory.Grant(ItemIds.ReferralContestFollowFlag);
        }

        Recount(call);
    }

    /// <summary>The standings are final once the title data no longer names the contest.</summary>
    public static void Recount(Call call)
    {
        var running = call.Data.Get<TitleData>().Values.GetValueOrDefault("LeaderboardID");
        if (running == Statistics.ReferralContest && HasJoined(call))
        {
            new Scores(call, running).Set(call.PlayerId, call.Inventory.Count(ItemIds.ReferralToken));
        }
    }

    private static bool HasJoined(Call call) => call.Inventory.Has(ItemIds.ReferralContestFollowFlag);
}
