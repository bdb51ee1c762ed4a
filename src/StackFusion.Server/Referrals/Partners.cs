/*
 * Tracks whose code a player has entered and pays what follows from it. Each active referral is
 * one token in the partner's inventory, which Choose moves when the code changes. The first
 * partner is noted for good as the inviter, so that Invited can leave out referrals taken over
 * from others. The first activation reward and the badge are separate, and each is refused a
 * second time.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Referrals;
using StackFusion.Server.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Leaderboards;

namespace StackFusion.Server.Referrals;

/// <summary>Entering another player's code. A player is the active referral of one partner at a time.</summary>
internal static class Partners
{
    private const string PartnerKey = "ReferralPartner";
    private const string InviterKey = "ReferralInviter";
    /// <summary>
    /// How many of a partner's tokens stand for players whose inviter is someone else.
    /// </summary>
    private const string TakenOverKey = "ReferralsTakenOver";
    private const string FirstActivationKey = "FirstActivationPaid";

    public static string? Of(Call call) => call.Records.Get<string>(PartnerKey);

    /// <summary>The active referrals whose first partner this player was.</summary>
    public static int Invited(Call call) =>
        call.Inventory.Count(ItemIds.ReferralToken) - call.Records.Get<int>(TakenOverKey);

    /// <summary>Moves the player's referral token from the former partner, if any, to the code's owner.</summary>
    /// <returns>The message for the player.</returns>
    public static string Choose(Call call)
    {
        var partner = OwnerOfCode(call, "refferalPlayerId");
        var former = Of(call);
        Refuse.If(partner.PlayerId == former, ReferralMessages.SameCode);

        // Only the first choice decides the inviter. If a player enters A's code and then B's, B
        // gets the token and one taken over, so B's Invited does not rise. On a return to A, both
        // of B's counts drop by one again.
        var inviter = call.Records.Get<string>(InviterKey) ?? partner.PlayerId;
        call.Records.Set(InviterKey, inviter);
        call.Records.Set(PartnerKey, partner.PlayerId);

        if (former is not null)
        {
            // The token has to go before the recount, which reads the number of tokens for the
            // contest.
            call.As(former).Inventory.Consume(ItemIds.ReferralToken);
            Recount(call.As(former), inviter, change: -1);
        }

        partner.Inventory.Grant(ItemIds.ReferralToken);
        Recount(partner, inviter, change: 1);
        return former is null ? ReferralMessages.AddedCode : ReferralMessages.ChangedCode;
    }

    public static bool IsFirstActivationPaid(Call call) => call.Records.Get<bool>(FirstActivationKey);

    public static void PayFirstActivation(Call call)
    {
        Refuse.If(Of(call) is null, "Enter a partner's code first.");
        Refuse.If(IsFirstActivationPaid(call), "The reward has been paid.");
        // This mark is what refuses a second payment.
        call.Records.Set(FirstActivationKey, true);
        foreach (var (id, count) in call.Data.Get<ReferralTable>().FirstActivation)
        {
            call.Grant(id, count);
        }
    }

    /// <summary>Grants a badge that names the code's owner, and its gift. It makes nobody a partner.</summary>
    public static IReadOnlyList<ItemInstance> RedeemBadge(Call call)
    {
        Refuse.If(call.Inventory.Has(ItemIds.ReferralBadge), ReferralMessages.AlreadyRedeemed);
        var referrer = OwnerOfCode(call, "referralCode");
        return
        [
            call.Inventory.Grant(ItemIds.ReferralBadge, annotation: referrer.PlayerId),
            .. call.Data.Get<ReferralTable>().Redeem.Select(gift => call.Inventory.Grant(gift.Key, gift.Value)),
        ];
    }

    private static void Recount(Call partner, string inviter, int change)
    {
        if (partner.PlayerId != inviter)
        {
            partner.Records.Set(TakenOverKey, partner.Records.Get<int>(TakenOverKey) + change);
        }

        // The contest counts each token held, so a referral taken over scores a point there
        // although it earns no invite reward.
        ReferralContest.Recount(partner);
    }

    private static Call OwnerOfCode(Call call, string argument)
    {
        // A code is the owner's player id. Spaces around it and lower case are forgiven, and this
        // must happen before the comparison with the caller's own id.
        var code = call.Argument<string>(argument).Trim().ToUpperInvariant();
        Refuse.If(code == call.PlayerId, ReferralMessages.OwnCode);
        Refuse.Unless(Players.Exists(call, code), ReferralMessages.UnknownCode);
        // The returned call acts for the owner, so its inventory and records are the owner's and
        // not the caller's.
        return call.As(code);
    }
}
