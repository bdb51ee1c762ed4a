/*
 * Walks through the invitation screens, redeems a friend's code and then joins the contest against
 * made-up rivals. The friend and the rivals are created while the game runs, each before the
 * screen that needs them. The last part launches the game again without a leaderboard.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>Inviting friends, entering a friend's code, and the contest.</summary>
internal sealed class ReferralsTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch().Wait(3);
        game.OpenMenu();
        game.Shot("menu");
        game.Click("Menu_Referrals");
        game.Shot("new");
        game.Click("Referral_Share", "Common_Copy");
        game.Shot("share");
        game.Click("Close");

        var friend = game.NewFriend();
        game.EnterCode(friend);
        game.Shot("gift");
        game.Dismiss();
        game.Click("Redeem_Open");
        // A code that no step here has created comes first, so the form is pictured after it and
        // again after the friend's code.
        game.Type("Referral_CodeField", "NOBODY");
        game.Click("Redeem_Watch");
        game.SkipAdvert();
        game.Shot("redeem");
        game.Type("Referral_CodeField", friend);
        game.Click("Redeem_Watch");
        game.SkipAdvert();
        game.Shot("redeemed");
        game.Click("Close", "Close");

        game.Grant(ItemIds.ReferralToken, 6);
        // The scores include ties at 4 and 1 and a rival with no points, so the board has to rank
        // those as well.
        foreach (var points in new[] { 142, 57, 31, 12, 9, 5, 4, 4, 2, 1, 1, 0 })
        {
            game.NewRival(points);
        }

        game.Click("Contest_Rail");
        game.Shot("contest");
        game.Click("Contest_Join");
        game.Wait(3);
        game.Shot("board");
        game.Click("Contest_Invite", "Common_Claim");
        game.Dismiss();
        game.Shot("rewards");

        // Set before the launch, so that not even the first request for the board gets an answer.
        game.Network.Fail("GetLeaderboard");
        game.Launch().Click("Contest_Rail");
        game.Shot("board-failed");
    }
}
