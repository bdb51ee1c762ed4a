/*
 * Follows the reward window from the big merges that bring it up to the one answer that closes it:
 * claim, triple, video or no thanks. Game.EarnReward makes the merges and leaves the window open;
 * each test then presses a button and compares the coins earned, the backend calls counted by name
 * and whether the player can shoot again. Balance and call counts run on through a test, so later
 * expectations include earlier windows.
 */
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shop.Vip;
using StackFusion.Protocol;
using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Economy;
using static StackFusion.Game.Gameplay.Cubes.IndexType;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class RewardWindowTests : AtTheTable
{
    private const int StartingCoins = 10_000;

    private int Earned => Game.Balance(Currency.Coins) - StartingCoins;

    /// <summary>
    /// A merge is described by the cube it makes: INDEX_1024 reads 2048, and INDEX_256k reads MAX.
    /// In the last case four merges make 512, 1024, 4096 and 1024, and the first of them drops out
    /// of the description.
    /// </summary>
    [Theory]
    [InlineData("2048", 20, "AddCoinsNew", "AddX3CoinsNew", INDEX_1024)]
    [InlineData("MAX", 60, "AddCoinsNew", "AddX3CoinsNew", INDEX_256k)]
    [InlineData("1024, 4096, 1024", 55, "AddCoinsValueNew", "AddCoinsVIPValueNew",
        INDEX_256, INDEX_512, INDEX_2048, INDEX_512)]
    public void The_last_three_merges_pay_and_three_fold_for_a_vip(
        string description, int coins, string function, string vipFunction, params IndexType[] merges)
    {
        Game.EarnReward(merges);
        Assert.Contains(description, Game.Texts);
        Game.Click("Reward_Claim");
        Assert.Equal((coins, 1), (Earned, Game.Network.Count(function)));
        Assert.True(Game.Sees($"{StartingCoins + coins} PEB"));

        Game.Grant("VIP");
        Game.EarnReward(merges);
        Game.Click("Reward_Triple");
        // Earned still holds the first claim, so the threefold pay brings it to coins + 3 * coins:
        // 20 becomes 80.
        Assert.Equal((4 * coins, 1), (Earned, Game.Network.Count(vipFunction)));
        Assert.True(Game.CanShoot);
    }

    [Fact]
    public void A_press_right_after_the_window_opens_cannot_answer_it_and_a_moment_later_it_does()
    {
        Game.EarnReward();
        // The spot is remembered from the first window, so that the later taps land where the
        // claim button of the second one appears.
        var claim = Game.Find(TableSteps.Claim).ScreenBounds.Center;
        Game.Click(TableSteps.Claim);

        Game.Merge(INDEX_256);
        Game.WaitUntil(() => Game.IsShown(TableSteps.RewardWindow), seconds: 5);
        Game.Wait(0.3);
        Game.Tap(claim);
        // The count is still the 1 from the first window: a tap 0.3 seconds after opening neither
        // closes the window nor pays.
        Assert.Equal((TableSteps.RewardWindow, 1), (Game.TopWindow, Game.Network.Count("AddCoinsNew")));

        Game.Wait(1);
        Game.Tap(claim);
        Assert.Equal((null, 2), (Game.TopWindow, Game.Network.Count("AddCoinsNew")));
    }

    [Fact]
    public void Every_big_merge_starts_the_quiet_time_anew()
    {
        Game.Merge(INDEX_256);
        Game.Wait(2.2);
        Game.Merge(INDEX_512);
        // That is 5.65 seconds after the first merge but only 3.45 after the second. The window is
        // due by 4.05 after the second, so a wait counted from the first merge would have shown it
        // already.
        Game.Wait(3.45);
        Assert.False(Game.IsShown(TableSteps.RewardWindow));

        Game.Wait(0.6);
        Assert.True(Game.IsShown(TableSteps.RewardWindow));
    }

    [Fact]
    public void Challenge_points_double_for_its_cube_and_for_a_vip_and_stop_at_the_final_target()
    {
        var challenge = Assert.IsType<Challenge>(Game.Hub.PlayerChallenge);
        Assert.Equal("512", challenge.Type);
        Game.Grant("VIP");

        // The challenge asks for 512. INDEX_1024 makes a 2048 and earns the plain 1, INDEX_256
        // makes the 512 and earns 2, and the VIP's triple button doubles that to 4, which adds up
        // to 7. Being a VIP changes nothing while the plain claim is pressed.
        Assert.Equal(1, PointsSent(INDEX_1024, "Reward_Claim"));
        Assert.Equal(2, PointsSent(INDEX_256, "Reward_Claim"));
        Assert.Equal(4, PointsSent(INDEX_256, "Reward_Triple"));
        Assert.Equal(7, Game.Hub.PlayerChallenge?.ChallengePoint);

        // One point short of the final target, the same merge and button that earned 4 may send
        // only 1. The hub has to fetch the planted answer first, or it would go on from 7.
        var nearlyDone = challenge with { ChallengePoint = challenge.FinalTarget - 1 };
        Game.Network.Answer("GetPlayerChallenge", BackendJson.Write(nearlyDone));
        Game.Hub.GetPlayerChallenge();
        Assert.Equal(1, PointsSent(INDEX_256, "Reward_Triple"));

        int PointsSent(IndexType merged, string button)
        {
            Game.EarnReward(merged);
            Game.Click(button);
            // Reads the points from the latest AddEventPoint call, so it relies on the press
            // having sent one; a call without the parameter counts as 0.
            return (int?)Game.Network.Calls("AddEventPoint").Last().Parameter?["points"] ?? 0;
        }
    }

    [Fact]
    public void Three_fold_without_vip_offers_vip_over_the_window_which_stays_open()
    {
        Game.EarnReward();

        Game.Click("Reward_Triple");
        Assert.True(PopUpManager.Instance?.VipPopUp.ActiveInHierarchy);
        Game.Click("Close");

        // Turning down the VIP offer leads back to the same unanswered window, with time still
        // stopped and nothing paid.
        Assert.Equal((TableSteps.RewardWindow, 0, 0), (Game.TopWindow, Game.Stage.Clock.TimeScale, Earned));
    }

    [Fact]
    public void A_skipped_video_still_rewards()
    {
        Game.EarnReward();
        Game.Click("Reward_Video");
        Assert.Equal(0, Earned);

        Game.SkipAdvert();

        Assert.Equal(10, Earned);
        Assert.True(Game.CanShoot);
    }

    [Fact]
    public void Declining_pays_nothing_and_every_third_time_brings_an_advert()
    {
        // Select is lazy: the three windows are played only when the first assertion walks through
        // adverts, so the check of Earned has to come after it.
        var adverts = Enumerable.Range(0, 3).Select(_ =>
        {
            Game.EarnReward();
            // The refusal cannot be pressed at once, so the test waits for it to become clickable.
            Game.WaitUntil(() => Game.CanClick("Reward_NoThanks"), seconds: 2);
            Game.Click("Reward_NoThanks");
            return Game.SeesAdvert;
        });

        Assert.Equal([false, false, true], adverts);
        Assert.Equal(0, Earned);
    }

    [Fact]
    public void A_window_has_one_outcome()
    {
        OpenBot();
        Game.EarnReward();
        Game.Click("Reward_Claim");
        // These calls bypass the buttons and reach the session after the window was answered; the
        // wait gives a second payment time to show.
        Game.Session.AddCoins();
        Game.Session.VipReward();
        Game.Wait(4);
        Assert.Equal(10, Earned);

        Game.EarnReward();
        // The second window is declined, so the total stays at the 10 from the first.
        Game.Session.NoThanks();
        Game.Wait(4);
        Assert.Equal(10, Earned);
    }

    [Fact]
    public void A_failed_claim_is_not_sent_again_and_play_goes_on()
    {
        Game.Network.Fail("AddCoinsNew");
        Game.EarnReward();
        Game.Click("Reward_Claim");
        // Fifteen seconds give a repeated request ample time to show up in the count.
        Game.Wait(15);

        Assert.Equal(1, Game.Network.Count("AddCoinsNew"));
        Assert.True(Game.CanShoot);
    }
}
