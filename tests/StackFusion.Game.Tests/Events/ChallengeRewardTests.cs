/*
 * Follows a daily challenge from its end to the next one: the accept window, one screen per
 * reward, the opening of chests, and the return to play. Most tests set points and end the day
 * through EndWith, press Accept and Continue, and then wait for a cube as proof that the pause is
 * over. Failures, delays and calls from another device are put between these steps to check that
 * rewards are granted once and that the player is never stuck. The last test calls the reward
 * converter directly.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Events.Challenges.Cells;
using StackFusion.Game.Events.Rewards;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Tests.Chests;
using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Challenges;

namespace StackFusion.Game.Tests.Events;

// The first three tiers, at 2, 5 and 10 points, give 1000 coins, a bomb and a wooden chest.
public sealed class ChallengeRewardTests : IDisposable
{
    private const string Accept = "Rewards_Accept";
    private const string Continue = "Rewards_Continue";

    private readonly TestGame _game = TestGame.Launched();

    /// <summary>
    /// Skips the first text of the screen and takes the amount and the name, such as "x1000" and
    /// "PEB". Single throws unless exactly one reward screen exists, so read it only while one is
    /// open.
    /// </summary>
    private IReadOnlyList<string> ShownReward =>
        [.. TestGame.TextsIn(_game.All<RewardScreen>().Single().Node).Skip(1).Take(2)];

    /// <summary>
    /// Read from the stored preferences, so it rises only when play has really scored.
    /// </summary>
    private int Score => _game.Stage.Platform.Prefs.GetInt(IngameManager.ScoreKey);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Points_from_merges_become_rewards_when_the_day_ends_and_play_goes_on_in_a_new_challenge()
    {
        // From 7 points the two merges must add at least 3, or the tier at 10 and its chest would
        // be missed.
        _game.ChangeChallenge(challenge => challenge with { Type = "1024", ChallengePoint = 7 });
        ClaimMerge(IndexType.INDEX_256);
        ClaimMerge(IndexType.INDEX_512);
        // Taken after the merges, so that anything they pay is not mistaken for a reward.
        var coins = _game.Hub.Coin;

        _game.EndDay();
        Assert.False(_game.CanShoot);
        _game.Click(Accept);
        string[][] screens = [["x1000", "PEB"], ["x1", "Bombs"], ["x1", "Wooden chest"]];
        foreach (var screen in screens)
        {
            Assert.Equal(screen, ShownReward);
            _game.Click(Continue);
        }

        ClaimLoot();
        // The first tier accounts for exactly 1000, so the strict comparison requires coins from
        // the chest as well.
        Assert.True(_game.Hub.Coin > coins + 1000);
        Assert.Equal((2, 0), (_game.Hub.Bomb, _game.Owned(ItemIds.WoodenChest)));
        _game.Shoot();
        ClaimMerge(IndexType.INDEX_2048);
        Assert.Equal(1, _game.Hub.LiveChallenge?.ChallengePoint);
    }

    [Fact]
    public void A_vip_who_returns_late_sees_each_reward_once_although_the_inventory_is_slow()
    {
        _game.Grant(ItemIds.Vip, 3);
        _game.SetChallengePoints(5);
        _game.World.Clock.Advance(TimeSpan.FromDays(1));
        // Holds the inventory back by half a second, so the rewards are first listed without it.
        // The second count comes after it has arrived, when filling the list again would give more
        // than four cells.
        _game.Network.Latency = call => call.Name == "GetUserInventory" ? 0.5 : 0;

        _game.Launch();
        Assert.Equal(4, _game.All<FreeRewardCell>().Count());
        _game.Wait(6);
        Assert.Equal(4, _game.All<FreeRewardCell>().Count());
    }

    /// <summary>
    /// Ending the day uses up one day of VIP but not two. In the second case the game has not been
    /// told of the lapse, and the screens must still follow the grant and leave out the VIP share.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "x4000 PEB", "x2 Standard ticket", "x4 Bombs", "x1 Wooden chest" })]
    [InlineData(1, new[] { "x1000 PEB", "x1 Bombs", "x1 Wooden chest" })]
    public void The_screens_show_what_the_backend_granted_also_when_vip_has_lapsed_unseen(int vipDays, string[] shown)
    {
        _game.Grant(ItemIds.Vip, vipDays);
        EndWith(10);

        _game.Click(Accept);
        var screens = new List<string>();
        // The loop ends after the chest screen, whose Continue opens the chest and leads to the
        // loot that is claimed last.
        while (_game.CanClick(Continue))
        {
            screens.Add(string.Join(' ', ShownReward));
            _game.Click(Continue);
        }

        Assert.Equal(shown, screens);
        ClaimLoot();
    }

    [Fact]
    public void An_impatient_player_beside_the_auto_player_accepts_and_opens_only_once()
    {
        StartBot();
        EndWith(10);
        // Keeps each call under way long enough for the second tap and the auto player to act
        // before it is answered.
        _game.Network.Latency = _ => 3;

        foreach (var (button, function) in new[] { (Accept, "TryAcceptRewards"), (Continue, "ActivateItem") })
        {
            // Continue also steps past the coins and the bombs, which activate nothing, so the
            // taps have to wait for the chest screen.
            _game.WaitUntil(() => _game.CanClick(button) && (button == Accept || _game.Sees("Wooden chest")));
            // The place is remembered because the second tap must land there even if the button
            // has changed or gone.
            var place = _game.Find(button).ScreenBounds.Center;
            _game.Tap(place);
            _game.Tap(place);
            _game.Wait(5.5);
            Assert.Equal(1, _game.Network.Count(function));
        }
    }

    [Fact]
    public void The_auto_player_accepts_and_steps_through_the_screens()
    {
        StartBot();
        EndWith(2);

        // Nobody presses anything here; 4000 is the amount for a VIP, which StartBot makes the
        // player.
        _game.WaitUntil(() => _game.Sees("x4000"), seconds: 6);
        _game.WaitUntil(() => _game.CanShoot, seconds: 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unattended_vip_plays_on_in_the_next_challenge_whether_or_not_the_chests_open(bool chestsOpen)
    {
        StartBot();
        EndWith(35);
        if (!chestsOpen)
        {
            _game.Network.Fail("ActivateItem");
        }

        // 35 points reach the last tier, and three chests are opened along the way. Failed
        // attempts count too, so both cases arrive at 3.
        _game.WaitUntil(() => _game.Network.Count("ActivateItem") == 3, seconds: 60);
        var score = Score;

        _game.WaitUntil(() => Score > score, seconds: 30);
        // A chest that failed to open stays in the inventory and must not hold up the auto player.
        Assert.Equal(chestsOpen ? 0 : 1, _game.Owned(ItemIds.GoldenChest));
        Assert.NotNull(_game.Hub.LiveChallenge);
    }

    [Theory]
    [InlineData(Mishap.Unreachable)]
    [InlineData(Mishap.AnswerLost)]
    public void A_failed_acceptance_still_leads_to_the_rewards(Mishap mishap)
    {
        EndWith(2);
        _game.Network.Fail("TryAcceptRewards", mishap);
        _game.Click(Accept);
        _game.Network.Restore("TryAcceptRewards");
        // An unreachable backend has granted nothing, so Accept must be pressed again. With a lost
        // answer the grant has happened, and the game goes on to the rewards without a second
        // press.
        if (mishap == Mishap.Unreachable)
        {
            Assert.True(_game.SeesKey("Marketplace_WrongTransaction"));
            _game.Click(Accept);
        }

        _game.Click(Continue);

        _game.WaitForCube();
        // The first tier pays 1000 on top of 10000; a second grant would show as 12000.
        Assert.Equal((11000, 0), (_game.Hub.Coin, _game.Hub.LiveChallenge?.ChallengePoint));
    }

    [Fact]
    public void Rewards_accepted_on_another_device_free_the_window_although_the_next_challenge_has_points()
    {
        EndWith(2);
        // Replaces the finished challenge on the backend with a running one that keeps its 2
        // points. The points alone therefore cannot tell the two apart; only the dates differ.
        _game.Arrange(call =>
        {
            var next = ChallengeFlow.Current(call)! with { StartDate = call.Now, EndDate = DateTimeOffset.MaxValue };
            ChallengeFlow.Save(call, next);
        });

        _game.Click(Accept);

        _game.WaitForCube();
        Assert.Equal(2, _game.Hub.LiveChallenge?.ChallengePoint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rewards_accepted_and_opened_on_another_device_are_not_announced_here(bool pressed)
    {
        EndWith(10);
        // The backend has granted and opened everything, while this game still shows its accept
        // window.
        _game.CallElsewhere("TryAcceptRewards", new { VIP = false });
        _game.CallElsewhere("ActivateItem", new { ItemId = ItemIds.WoodenChest });

        // The game can learn of it in two ways: from the answer to its own acceptance, or from a
        // plain refresh.
        if (pressed)
        {
            _game.Click(Accept);
        }
        else
        {
            _game.Hub.GetPlayerChallenge();
            _game.Settle();
        }

        Assert.False(_game.CanClick(Continue));
        _game.WaitForCube();
        Assert.Equal(_game.Balance(Currency.Coins), _game.Hub.Coin);
    }

    [Fact]
    public void Rewards_granted_here_are_shown_although_the_next_challenge_is_seen_before_the_grant_answers()
    {
        EndWith(2);
        // The first delay drawn is for the request and the second for its answer. The grant thus
        // happens at once but is reported three seconds later, after the refresh below has shown
        // the next challenge.
        var legs = new Queue<double>([0, 3]);
        _game.Network.Latency = call =>
            call.Name == "TryAcceptRewards" && legs.TryDequeue(out var seconds) ? seconds : 0;

        _game.Tap(_game.Find(Accept));
        _game.Hub.GetPlayerChallenge();
        _game.Settle();

        Assert.Equal(["x1000", "PEB"], ShownReward);
    }

    [Fact]
    public void A_chest_reward_opened_on_another_device_meanwhile_is_not_said_to_wait()
    {
        EndWith(10);
        // The two presses of Continue pass the coins and the bomb and stop at the chest screen,
        // before the chest is opened here.
        _game.Click(Accept, Continue, Continue);
        _game.CallElsewhere("ActivateItem", new { ItemId = ItemIds.WoodenChest });

        _game.Click(Continue);

        Assert.Equal("This chest has been opened already. What it gave is in your account.", _game.Dismiss());
        _game.WaitForCube();
    }

    [Theory]
    [InlineData("GetPlayerChallenge")]
    [InlineData("GetChallengeDuration")]
    public void A_late_answer_about_the_accepted_challenge_does_not_offer_its_rewards_again(string function)
    {
        EndWith(2);
        var legs = new Queue<double>([0, 3]);
        // The request reads the old challenge at once, and its answer comes three seconds later,
        // when the rewards have been accepted. It still tells of 2 points and must not bring the
        // window back.
        _game.Network.Latency = call => call.Name == function && legs.TryDequeue(out var seconds) ? seconds : 0;
        _game.Hub.GetPlayerChallenge();
        // Lets the request leave before the acceptance, or it would already read the new
        // challenge.
        _game.Wait(0.1);

        _game.Click(Accept, Continue);

        _game.WaitForCube();
        Assert.Equal(0, _game.Hub.LiveChallenge?.ChallengePoint);
    }

    [Fact]
    public void A_chest_that_failed_to_open_ends_the_pause_and_waits_among_the_chests()
    {
        EndWith(10);
        _game.Network.Fail("ActivateItem");
        // The last Continue tries to open the chest and fails, which leaves a message to dismiss.
        _game.Click(Accept, Continue, Continue, Continue);
        _game.Dismiss();
        _game.WaitForCube();
        _game.Network.Restore("ActivateItem");

        // The dot marks an unopened prize chest; it survives a relaunch and goes once the chest
        // has been opened from the list.
        Assert.True(_game.Launch().IsShown("PrizeDot"));
        _game.Click("Rail_Chests", "Chests_Prize");
        ClaimLoot();

        Assert.Equal(0, _game.Owned(ItemIds.WoodenChest));
        _game.Click("Close");
        Assert.False(_game.IsShown("PrizeDot"));
    }

    /// <summary>
    /// Without a usable answer the chest is taken as unopened. An answer that came but shows no
    /// loot means that it may have been opened, so the message points to the account.
    /// </summary>
    [Theory]
    [InlineData(null, "It waits for you under Chests.")]
    [InlineData("""{"coins": 5}""", "Anything that the chest gave is in your account.")]
    public void A_chest_reward_that_does_not_show_its_loot_says_where_the_chest_went(string? answer, string message)
    {
        EndWith(10);
        _game.Network.Spoil("ActivateItem", answer);

        _game.Click(Accept, Continue, Continue, Continue);

        Assert.EndsWith(message, _game.Dismiss());
        _game.WaitForCube();
    }

    [Fact]
    public void A_reward_of_an_unlisted_kind_is_granted_unseen_and_the_pause_ends()
    {
        // The end is set to the start, so the challenge is over at once and EndDay is not needed.
        // Its single task rewards a kind that has no screen.
        _game.ChangeChallenge(challenge => challenge with
        {
            ChallengePoint = 2,
            EndDate = challenge.StartDate,
            Tasks = [challenge.Tasks[0] with { StandartReward = new("Skin", "Skin", "Star3", 1, "") }],
        });
        _game.Wait(0.5);

        _game.Click(Accept);

        Assert.False(_game.CanClick(Continue));
        _game.WaitForCube();
        Assert.Equal(1, _game.Owned("Star3"));
    }

    [Fact]
    public void Rewards_are_summed_by_kind_and_the_chests_come_last_one_by_one()
    {
        (string Class, string Id, int Count)[] earned =
        [
            ("Currency", "CO", 100), ("Chest", "GC", 1), ("Bomb", "b1", 1), ("Ticket", "ST", 2), ("Currency", "X2", 9),
            ("Currency", "CO", 50), ("Currency", "QN", 5), ("Skin", "s1", 1), ("Bomb", "b2", 2), ("Chest", "GC", 1),
        ];

        var merged = EarnedRewardConverter.ConvertEarnedRewards(
            [.. earned.Select(reward => new Reward("", reward.Class, reward.Id, reward.Count, ""))]);

        // The coins add up to 150, and both bombs become 3 under the first id, b1. The currency X2
        // and the skin are left out, and the order goes by kind, not by when something was earned.
        // The two chests stay apart because each is opened on its own.
        Assert.Equal(["CO 150", "QN 5", "ST 2", "b1 3", "GC 1", "GC 1"], merged.Select(it => $"{it.Id} {it.Count}"));
    }

    private void EndWith(int points)
    {
        // The points come first, since the end of the day settles what has been reached.
        _game.SetChallengePoints(points);
        _game.EndDay();
    }

    private void StartBot()
    {
        // The bot is opened with VIP in place; Escape then closes its window so that play can go
        // on.
        _game.Grant(ItemIds.Vip, 3);
        _game.Click("Bot_Open");
        _game.Press(Key.Escape);
    }

    private void ClaimMerge(IndexType value)
    {
        _game.EarnReward(value);
        _game.Click("Reward_Claim");
    }

    private void ClaimLoot()
    {
        // The claim button appears only when the opened chest shows its loot, so it has to be
        // waited for.
        _game.WaitUntil(() => _game.CanClick("Common_Claim"));
        _game.Click("Common_Claim");
    }
}
