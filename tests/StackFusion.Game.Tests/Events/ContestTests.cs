/*
 * Covers the referral contest: joining, the board and its reload, the reward for an invited
 * friend, and what is shown when a contest is missing or over. Rivals and a friend's game live in
 * the same world as the player's game, so their points reach the player through the shared
 * backend. The board is compared as plain text rows, and title data is replaced before a relaunch
 * to change the state of the contest.
 */
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Widgets.Text;
using StackFusion.Game.Events.Leaderboard;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol;

namespace StackFusion.Game.Tests.Events;

public sealed class ContestTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    /// <summary>The shown rows as "place name points", the player's own row last.</summary>
    private IEnumerable<string> Rows => _game.All<Position>().Where(row => row.IsEnabled)
        .Select(row => string.Join(' ', TestGame.TextsIn(row.Node)));

    /// <summary>
    /// The player's own entry is told from the rivals' by its pure green text, so this gives its
    /// place, name and points.
    /// </summary>
    private IEnumerable<string> GreenTexts =>
        _game.Shown<Label>().Where(label => label.Color == new Color(0, 255, 0)).Select(label => label.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_friend_enters_the_code_and_its_owner_claims_the_reward_and_rises_on_the_board()
    {
        var (me, rival) = (_game.PlayerId, _game.NewRival(points: 0));
        _game.Click("Contest_Rail", "Contest_Join");
        // With equal points the rival stands first, so the later rise to place 1 must come from
        // the friend's code.
        Assert.Equal([$"1 {rival} 0", $"2 {me} 0", $"2 You: {me} 0"], Rows);
        _game.Quit();

        // A second game in the same world plays the friend, after the owner's game has been
        // closed.
        using (var friend = TestGame.Launched(_game.World))
        {
            friend.OpenMenu("Menu_Referrals");
            friend.EnterCode(me);
        }

        _game.Launch();
        // The alarm is up right after the launch, before the contest has been opened.
        Assert.True(AlarmManager.Instance?.AlarmStates[AlarmType.CanReceiveInviteReward]);
        _game.Click("Contest_Rail");
        Assert.Equal([$"1 {me} 1", $"2 {rival} 0", $"1 You: {me} 1"], Rows);

        _game.Click("Contest_Invite", "Common_Claim");
        // The invitation pays 5000 on top of the 10000 coins held before.
        Assert.Equal(("You received: 5000 PEB", 15000), (_game.Dismiss(), _game.Hub.Coin));
        _game.Click("Close", "Contest_Ok");
        _game.WaitUntil(() => _game.CanShoot, seconds: 2);
    }

    [Fact]
    public void The_board_loads_again_only_on_request_after_its_cooldown()
    {
        _game.Click("Contest_Rail", "Contest_Join");
        _game.Wait(3);
        Assert.Equal((true, false), (_game.Sees("~4 min"), _game.CanClick("Refresh")));
        Assert.Equal(["1", _game.PlayerId, "0"], GreenTexts);

        _game.NewRival(points: 7);
        _game.Click("Close");
        // Longer frames keep the wait of almost five minutes cheap.
        _game.FrameTime = TimeSpan.FromSeconds(0.1);
        _game.Wait(280);
        _game.Click("Contest_Rail");
        _game.Wait(3);
        // Two rows are the player's entry and the "You" row. The rival added meanwhile is missing,
        // so reopening the window loads nothing while the cooldown runs.
        Assert.Equal((true, false, 2), (_game.Sees("~1 min"), _game.CanClick("Refresh"), Rows.Count()));

        _game.Click("Close");
        // The waits now add up to about five minutes, which is when the refresh becomes available.
        _game.Wait(10);
        _game.Click("Contest_Rail");
        _game.Wait(3);
        _game.Click("Refresh");
        // Only the requested reload brings in the rival's 7 points and moves the player to place
        // 2.
        Assert.Equal(["2", _game.PlayerId, "0"], GreenTexts);
    }

    [Fact]
    public void A_failed_join_or_load_is_told_and_can_be_repeated()
    {
        _game.Network.Fail("StartReferralContest");
        _game.Click("Contest_Rail", "Contest_Join");
        _game.Dismiss();
        _game.Network.Restore("StartReferralContest");
        _game.Click("Contest_Join");

        _game.Network.Fail("UpdateLeaderboardPoint");
        _game.Launch().Click("Contest_Rail");
        Assert.True(_game.SeesKey("Contest_LoadFailed"));

        _game.Network.Restore("UpdateLeaderboardPoint");
        // After a failed load three seconds are enough, not the minutes that follow a successful
        // one.
        _game.Wait(3);
        _game.Click("Refresh");
        Assert.Equal((2, false), (Rows.Count(), _game.SeesKey("Contest_LoadFailed")));
    }

    [Fact]
    public void A_player_without_an_entry_still_sees_the_board()
    {
        var rival = _game.NewRival(points: 7);
        // Joining yields no entry, so the player has no place: the last row shows a dash and 0
        // points, and the loading text must still go.
        _game.Network.Answer("StartReferralContest", "null");
        _game.Click("Contest_Rail", "Contest_Join");

        Assert.Equal([$"1 {rival} 7", $"– You: {_game.PlayerId} 0"], Rows);
        Assert.False(_game.SeesKey("Common_Loading"));
    }

    [Fact]
    public void A_contest_that_has_ended_shows_its_last_standings()
    {
        var rival = _game.NewRival(points: 7);
        _game.Click("Contest_Rail", "Contest_Join");
        // The current board is given as "Wait", so the standings have to come from the board named
        // as the last one.
        var ended = new Dictionary<string, string> { ["LeaderboardID"] = "Wait", ["LastBoardId"] = "Referral_Contest" };
        _game.Network.Answer("GetTitleData", new GetTitleDataResult(ended));

        _game.Launch().Click("Contest_Rail");

        Assert.Equal($"1 {rival} 7", Rows.First());
    }

    [Fact]
    public void Without_a_statistic_the_contest_is_off_the_rail()
    {
        // Empty title data names no board at all, neither a current nor a last one.
        _game.Network.Answer("GetTitleData", new GetTitleDataResult(new Dictionary<string, string>()));

        Assert.False(_game.Launch().IsShown("Contest_Rail"));
    }
}
