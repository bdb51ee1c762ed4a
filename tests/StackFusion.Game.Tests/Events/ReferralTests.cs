/*
 * Plays the referral window through a simulated game: entering a friend's code, claiming invite
 * rewards, sharing the invitation and redeeming a code after an advert. The constructor opens the
 * window, so a test starts inside it and must use Menu_Referrals to return after closing it.
 * Backend trouble is scripted by call name with Fail or Answer and stays until Restore. Outcomes
 * are read from the message that Dismiss returns, from balances and from the alarm states.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Events;

// A player starts with 10,000 coins; the first code and the first invite reward each pay 5,000.
public sealed class ReferralTests : IDisposable
{
    /// <summary>
    /// Must match the call name exactly as it goes out, odd spelling included, or the scripted
    /// failure would not reach the call.
    /// </summary>
    private const string PayGift = "AddPlayerFirstActiationReferralReward";
    private const string ClaimReward = "AddUserRefferalReward";

    /// <summary>
    /// A submitted code locks Apply for this long, so tests skip it before they send another code.
    /// </summary>
    private static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(30);

    private readonly TestGame _game = TestGame.Launched();

    public ReferralTests()
    {
        _game.Wait(3);
        _game.OpenMenu("Menu_Referrals");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_code_pays_a_gift_and_a_change_after_the_cooldown_does_not()
    {
        var (ann, bob) = (_game.NewFriend(), _game.NewFriend());
        Assert.True(_game.Sees(_game.PlayerId) && _game.Sees(". . ."));
        // Opening the window in the constructor has already cleared the first alarm; the second
        // stays on until a gift has been paid.
        Assert.Equal((false, true), (IsOn(AlarmType.OpenedReferralWindow), IsOn(AlarmType.FirstReferralActivation)));

        // The code is typed in lower case but must be shown as the friend's id is written, so case
        // may not matter.
        _game.EnterCode(ann.ToLowerInvariant());
        // Tuple items are evaluated from left to right, so the balance is read after the message
        // has been dismissed: 10,000 + 5,000.
        Assert.Equal((Loc.Get("FirstActivationReward"), 15000), (_game.Dismiss(), _game.Hub.Coin));
        Assert.True(_game.Sees(ann) && _game.Sees("00:00:29"));
        Assert.False(IsOn(AlarmType.FirstReferralActivation));

        // Enter is a second way to submit. The call count staying at 1 proves that the cooldown
        // blocks it as well as the button.
        _game.Type("Referral_CodeField", bob);
        _game.Press(Key.Enter);
        Assert.Equal((false, 1), (_game.CanClick("Referral_Apply"), _game.Network.Count("CreateRefferal")));

        _game.Click("Close");
        _game.Skip(Cooldown);
        _game.OpenMenu("Menu_Referrals");
        _game.EnterCode(bob);
        Assert.Equal((Loc.Get("Transaction_Success_ChangedCode"), 15000), (_game.Dismiss(), _game.Hub.Coin));
        Assert.True(_game.Sees(bob));
    }

    [Fact]
    public void A_bad_code_earns_nothing_and_gets_its_own_message()
    {
        var ann = _game.NewFriend();
        // Enters a code, checks message and coins, then skips the cooldown so that the next call
        // can submit. Only the empty code leaves Apply clickable, because it starts no cooldown.
        void Refused(string code, string message, int coins)
        {
            _game.EnterCode(code);
            Assert.Equal((Loc.Get(message), coins), (_game.Dismiss(), _game.Balance(Currency.Coins)));
            Assert.Equal((false, code == ""), (_game.IsLoading, _game.CanClick("Referral_Apply")));
            _game.Skip(Cooldown);
        }

        Refused("", "NRS_FieldEmpty", 10000);
        Refused(_game.PlayerId, "Referral_OwnCode", 10000);
        Refused("NOBODY", "Referral_UnknownCode", 10000);
        _game.Network.Fail("CreateRefferal");
        Refused(ann, "Marketplace_WrongTransaction", 10000);
        // The call now succeeds but its answer carries no result, which must be treated like a
        // failed transaction.
        _game.Network.Answer("CreateRefferal", "{}");
        Refused(ann, "Marketplace_WrongTransaction", 10000);
        _game.Network.Restore("CreateRefferal");

        _game.EnterCode(ann);
        _game.Dismiss();
        _game.Skip(Cooldown);
        Refused(ann, "Referral_SameCode", 15000);
    }

    /// <summary>
    /// Unreachable leaves the gift unpaid, so entering the same code again pays it. AnswerLost
    /// means that the coins have arrived although the game was not told, so the second try is just
    /// a repeated code. Both rows end at 15,000.
    /// </summary>
    [Theory]
    [InlineData(Mishap.Unreachable, 10000, "FirstActivationReward")]
    [InlineData(Mishap.AnswerLost, 15000, "Referral_SameCode")]
    public void A_gift_whose_payment_fails_is_not_announced_and_is_paid_once_in_the_end(
        Mishap mishap, int coins, string secondMessage)
    {
        var ann = _game.NewFriend();
        _game.Network.Fail(PayGift, mishap);
        _game.EnterCode(ann);
        Assert.Equal((Loc.Get("Referral_GiftFailed"), coins), (_game.Dismiss(), _game.Hub.Coin));
        Assert.Equal(mishap == Mishap.Unreachable, IsOn(AlarmType.FirstReferralActivation));

        _game.Network.Restore(PayGift);
        _game.Skip(Cooldown);
        _game.EnterCode(ann);
        Assert.Equal((Loc.Get(secondMessage), 15000), (_game.Dismiss(), _game.Hub.Coin));
    }

    [Fact]
    public void Rewards_that_come_within_reach_are_redrawn_and_a_failed_claim_can_be_repeated()
    {
        Assert.False(_game.CanClick("Common_Claim"));
        _game.Click("Close");
        // The tokens are granted while the window is closed, so the claim button can only become
        // usable if reopening redraws the rewards.
        _game.OnBackend(call => call.Inventory.Grant(ItemIds.ReferralToken, 3));
        _game.OpenMenu("Menu_Referrals");

        _game.Network.Fail(ClaimReward);
        _game.Click("Common_Claim");
        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), _game.Dismiss());

        _game.Network.Restore(ClaimReward);
        _game.Click("Common_Claim");
        // The alarm stays on because a second reward is still within reach; it goes off once that
        // is claimed as well.
        Assert.Equal(("You received: 5000 PEB", true), (_game.Dismiss(), IsOn(AlarmType.CanReceiveInviteReward)));
        _game.Click("Common_Claim");
        Assert.Equal(("You received: 3 Bombs", false), (_game.Dismiss(), IsOn(AlarmType.CanReceiveInviteReward)));
        // The new player's one bomb and the three received make 4.
        Assert.Equal((15000, 4, false), (_game.Hub.Coin, _game.Hub.Bomb, _game.CanClick("Common_Claim")));
    }

    [Fact]
    public void The_share_sheet_copies_the_invitation_and_closing_all_leads_back_to_the_table()
    {
        // The first Close leaves the share sheet, the second the referral window.
        _game.Click("Referral_Share", "Common_Copy", "Close", "Close");

        Assert.EndsWith($"GIFT: {_game.PlayerId}\n{_game.Settings.Links.StorePage}", _game.Device.Clipboard);
        _game.WaitUntil(() => _game.CanShoot, seconds: 2);
    }

    [Fact]
    public void The_redeem_form_unlocks_after_every_failure_and_remembers_its_badge()
    {
        var ann = _game.NewFriend();
        // Lifts the scripted fault at its end, so a fault has to be set again before the call that
        // needs it.
        void Redeem(string code, string outcome)
        {
            _game.Type("Referral_CodeField", code);
            _game.Click("Redeem_Watch");
            _game.WatchAdvert();
            Assert.True(_game.SeesKey(outcome), outcome);
            _game.Network.Restore("RedeemReferral");
        }

        _game.Click("Redeem_Open", "Redeem_Watch");
        // An empty field is refused before the advert, so the player does not watch one for
        // nothing.
        Assert.Equal((true, false), (_game.SeesKey("NRS_FieldEmpty"), _game.SeesAdvert));
        _game.Network.Fail("RedeemReferral");
        Redeem(ann, "Marketplace_WrongTransaction");
        Redeem(_game.PlayerId, "Referral_OwnCode");
        _game.Network.Answer("RedeemReferral", "42");
        Redeem(ann, "Marketplace_WrongTransaction");
        Redeem(ann.ToLowerInvariant(), "Redeem_Success");
        // A new player already holds one standard ticket; the single successful redeem adds the
        // other.
        Assert.Equal(2, _game.Owned(ItemIds.StandartTicket));

        _game.Launch().OpenMenu("Menu_Referrals");
        _game.Click("Redeem_Open");
        Assert.Equal((true, false), (_game.Sees(ann), _game.CanClick("Redeem_Watch")));
    }

    /// <summary>
    /// Reads as off when there is no AlarmManager, so only a true result proves that one exists.
    /// </summary>
    private static bool IsOn(AlarmType alarm) => AlarmManager.Instance?.AlarmStates[alarm] == true;
}
