/*
 * Plays out how players enter each other's codes and what both sides earn by it. Refer enters or
 * changes the partner, and the two rewards are then claimed by calls of their own, one by the
 * invited player and one by the partner. The tests change partners in a fixed order, and each step
 * builds on the state the earlier ones left.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Referrals;

namespace StackFusion.Server.Tests.Referrals;

public sealed class ReferralTests : IDisposable
{
    private const string FirstActivation = "AddPlayerFirstActiationReferralReward";
    private const string Claim = "AddUserRefferalReward";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Changing_partner_back_and_forth_earns_nothing_twice()
    {
        var (player, ann, bob) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.NewPlayer());
        // Before a partner is entered, neither side has anything to claim.
        player.IsRefused(FirstActivation);
        ann.IsRefused(Claim, new { idReward = "Invite1" });

        Assert.Equal(ReferralMessages.AddedCode, player.Refer(ann));
        player.Call(FirstActivation);
        ann.Call(Claim, new { idReward = "Invite1" });
        // Each of them started with 10,000 coins and earned 5,000.
        Assert.Equal((15000, 15000), (player.Balance(Currency.Coins), ann.Balance(Currency.Coins)));

        Assert.Equal(ReferralMessages.ChangedCode, player.Refer(bob));
        // The token follows the player, so the former partner loses it when the new one gets it.
        Assert.Equal((0, 1), (ann.Count(ItemIds.ReferralToken), bob.Count(ItemIds.ReferralToken)));
        Assert.Equal(ReferralMessages.ChangedCode, player.Refer(ann));
        Assert.Equal(ReferralMessages.SameCode, player.Refer(ann));
        Assert.Equal((1, 0), (ann.Count(ItemIds.ReferralToken), bob.Count(ItemIds.ReferralToken)));

        player.IsRefused(FirstActivation);
        bob.IsRefused(Claim, new { idReward = "Invite1" });
        // Ann has the player back, but Invite1 is already claimed, one friend doesn't earn her
        // Invite3, and an unknown id is refused like the others.
        foreach (var idReward in new[] { "Invite1", "Invite3", "Nonsense" })
        {
            ann.IsRefused(Claim, new { idReward });
        }
    }

    [Fact]
    public void A_friend_earns_invite_rewards_for_the_first_partner_only()
    {
        var (hopper, ann, bob) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.NewPlayer());
        var reward = new { idReward = "Invite1" };

        hopper.Refer(ann);
        hopper.Refer(bob);
        // Ann was the first partner but no longer has the friend. Bob has the friend but wasn't
        // the first, so neither may claim.
        ann.IsRefused(Claim, reward);
        bob.IsRefused(Claim, reward);

        // Back with Ann, the friend counts for her again. Bob needs someone whose first partner he
        // is.
        hopper.Refer(ann);
        _backend.NewPlayer().Refer(bob);
        ann.Call(Claim, reward);
        bob.Call(Claim, reward);
        Assert.Equal((15000, 15000), (ann.Balance(Currency.Coins), bob.Balance(Currency.Coins)));
    }

    [Fact]
    public void Only_the_first_code_of_another_player_is_redeemed()
    {
        var (player, ann, bob) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.NewPlayer());
        int? Redeem(string referralCode) => player.Call("RedeemReferral", new { referralCode })?.AsArray().Count;

        // The codes are redeemed one after another, in array order. Empty, unknown and own codes
        // give nothing and don't spend the chance. Ann's code then works once, after which neither
        // hers nor Bob's does.
        Assert.Equal([0, 0, 0, 2, 0, 0], new[] { "", "NOBODY", player.Id, ann.Id, ann.Id, bob.Id }.Select(Redeem));
        var badge = player.Inventory.Inventory.Single(item => item.ItemId == ItemIds.ReferralBadge);
        Assert.Equal((ann.Id, 2), (badge.Annotation, player.Count(ItemIds.StandartTicket)));
    }
}

/// <summary>Entering a partner's code.</summary>
internal static class ReferralSteps
{
    /// <summary>
    /// Gives the message of the answer, or null when there is none.
    /// </summary>
    public static string? Refer(this TestPlayer player, TestPlayer partner) =>
        player.Call("CreateRefferal", new { refferalPlayerId = partner.Id })?["Message"]?.ToString();
}
