using StackFusion.Protocol.Referrals;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Referrals;

/// <summary>
/// The rewards for active referrals. Each is granted once, and a referral earns them for their first partner only, or
/// a few accounts could earn them for one player after another.
/// </summary>
internal static class InviteRewards
{
    private const string ClaimedKey = "ClaimedInviteRewards";

    public static IReadOnlyList<InviteReward> List(Call call)
    {
        var claimed = Claimed(call);
        var referrals = Partners.Invited(call);
        return
        [
            .. Tiers(call).Select(tier => new InviteReward(
                tier.Id,
                new JsonReferalReward(tier.ItemId, tier.Title, tier.Class, $"{tier.Count}", tier.Image),
                IsReceived: claimed.Contains(tier.Id),
                CanReceive: !claimed.Contains(tier.Id) && referrals >= tier.Referrals,
                tier.Referrals)),
        ];
    }

    public static void Claim(Call call)
    {
        var id = call.Argument<string>("idReward");
        Refuse.Unless(List(call).Any(reward => reward.Id == id && reward.CanReceive), "That reward is not on offer.");

        var tier = Tiers(call).Single(tier => tier.Id == id);
        call.Records.Set(ClaimedKey, Claimed(call).Append(id));
        call.Grant(tier.ItemId, tier.Count);
    }

    private static IReadOnlyList<InviteTier> Tiers(Call call) => call.Data.Get<ReferralTable>().Invites;

    private static string[] Claimed(Call call) => call.Records.Get<string[]>(ClaimedKey) ?? [];
}
