/*
 * Connects the referral function names to Partners and InviteRewards, after loading the table from
 * which both take their rewards.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Referrals;

/// <summary>Referral codes, and what they earn those who enter them and those who hand them out.</summary>
internal static class ReferralsFeature
{
    public static void Register(Registry registry)
    {
        registry.Data.Load<ReferralTable>("referrals.json");

        // A refusal is wrapped in the same CodeAnswer as a success, so the game finds the message
        // in one place either way.
        registry.Function("CreateRefferal", call => new CodeAnswer(Partners.Choose(call)))
            .RefusesAs(message => new CodeAnswer(message));
        registry.Function("GetReferralPartnerId", Partners.Of);
        registry.Function("GetFirstActivationReferralReward", Partners.IsFirstActivationPaid);
        registry.Function("AddPlayerFirstActiationReferralReward", Partners.PayFirstActivation);
        // A refused redemption is answered with an empty list, the same type as the granted items.
        registry.Function("RedeemReferral", Partners.RedeemBadge).RefusesWith(Array.Empty<ItemInstance>());

        registry.Function("UpdateUserRefferalInvateReward", InviteRewards.List);
        registry.Function("AddUserRefferalReward", InviteRewards.Claim);
    }

    private sealed record CodeAnswer(string Message);
}
