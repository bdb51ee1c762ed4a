/*
 * Follows one player's challenge from start through points and expiry to reward or reset, on a
 * clock that the tests advance. The constructor signs the player in on a fresh backend, and the
 * properties ask the server anew at each read, so they show the state at that moment. Start and
 * Earn wrap the two calls that the tests need most. A challenge lasts a day; rewards can be
 * claimed only after it, and a reset clears an ended challenge only if nothing was earned.
 */
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Challenges;

namespace StackFusion.Server.Tests.Challenges;

public sealed class ChallengeFlowTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _player;

    public ChallengeFlowTests() => _player = _backend.NewPlayer();

    private JsonNode? Challenge => _player.Call("GetPlayerChallenge");

    /// <summary>
    /// Null when there is no challenge, which differs from a running challenge with 0 points.
    /// </summary>
    private int? Points => (int?)Challenge?["challengePoint"];

    private string? Duration => (string?)_player.Call("GetChallengeDuration")?["duration"];

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_challenge_runs_for_a_day_and_earns_nothing_outside_it()
    {
        Assert.Null(Challenge);
        _player.IsRefused("AddEventPoint", new { points = 1 });

        Assert.True(Start());
        Assert.Equal(2, (int?)Challenge?["tasks"]?[0]?["countTo"]);
        Assert.Equal("CO", (string?)Challenge?["tasks"]?[0]?["standartReward"]?["id"]);
        Assert.Equal("1.00:00:00", Duration);
        _backend.Clock.Advance(Day - TimeSpan.FromSeconds(3));
        Assert.Equal("00:00:03", Duration);
        // Reaches exactly one day: the challenge is over at the limit itself, not just after it.
        _backend.Clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Null(Duration);
        _player.IsRefused("AddEventPoint", new { points = 1 });
    }

    [Fact]
    public void Points_are_bounded_per_claim_and_by_the_final_target()
    {
        Start();
        _player.IsRefused("AddEventPoint", new { points = -1 });
        _player.IsRefused("AddEventPoint", new { points = 3 });
        // VIP raises the limit per claim: 3 points are too many without it, while with it 4 are
        // accepted and 5 are not.
        _player.Grant(ItemIds.Vip).IsRefused("AddEventPoint", new { points = 5 });
        Assert.Equal(0, Points);

        // Nine claims of 4 would make 36, but the total stops at the final target of 35.
        for (var claim = 0; claim < 9; claim++)
        {
            Earn(4);
        }

        Assert.Equal(35, Points);
    }

    [Fact]
    public void A_second_wave_of_reset_and_start_leaves_the_new_challenge_and_its_points_alone()
    {
        Start();
        // One point is short of the first tier at 2, so no reward is earned and the reset after
        // the day may clear the challenge.
        Earn(1);
        _backend.Clock.Advance(Day);
        _player.Call("ResetChallenge");
        Assert.Null(Challenge);
        Start();
        Earn(1);
        _backend.Clock.Advance(TimeSpan.FromSeconds(5));

        // The new challenge is still running, so this reset must do nothing: the point stays and
        // the duration goes on from 23:59:55.
        _player.Call("ResetChallenge");

        Assert.True(Start());
        Assert.Equal((1, "23:59:55"), (Points, Duration));
    }

    [Fact]
    public void Earned_rewards_survive_a_reset_and_a_start()
    {
        Start();
        // Two points reach the first tier. That reward is still unclaimed, so neither the reset
        // nor the start may replace the challenge.
        Earn(2);
        _backend.Clock.Advance(Day);

        _player.Call("ResetChallenge");

        Assert.False(Start());
        Assert.Equal((2, null), (Points, Duration));
    }

    [Fact]
    public void Changed_tiers_reach_a_running_challenge_without_costing_points()
    {
        Start();
        Earn(2);
        Assert.Equal(true, (bool?)_player.Call("CheckChallengeUpdated"));
        var table = _backend.Server.Data.Get<ChallengeTable>();
        // Without its first tier the table begins at 5 instead of 2, which the last assertion
        // looks for.
        var changed = table with { Tiers = [.. table.Tiers.Skip(1)] };
        File.WriteAllText(Path.Combine(_backend.Folder, "challenges.json"), BackendJson.Write(changed));
        // The restart loads the changed table, while the player's challenge keeps its old tiers
        // until UpdatePlayerChallengeData is called.
        _backend.Restart();
        Assert.Equal(false, (bool?)_player.Call("CheckChallengeUpdated"));

        _player.Call("UpdatePlayerChallengeData");

        Assert.Equal(true, (bool?)_player.Call("CheckChallengeUpdated"));
        Assert.Equal((2, 5), (Points, (int?)Challenge?["tasks"]?[0]?["countTo"]));
    }

    [Theory]
    [InlineData(false, 1000, 1, 0)]
    [InlineData(true, 4000, 4, 2)]
    public void Reached_tiers_pay_once_after_the_day_and_vip_goes_by_the_records(
        bool vip, int coins, int bombs, int tickets)
    {
        (int Coins, int Bombs, int Tickets, int Chests) Owned() => (
            _player.Balance(Currency.Coins),
            _player.Balance(Currency.Bombs),
            _player.Count(ItemIds.StandartTicket),
            _player.Count(ItemIds.WoodenChest));

        // The claim states the opposite of the truth, so the test passes only if the server
        // ignores it and looks at the player's items.
        var claim = new { VIP = !vip };
        var before = Owned();
        Start();
        // One VIP item allows claims of 4 points at first but no longer counts when the rewards
        // are claimed a day later; two still do.
        _player.Grant(ItemIds.Vip, vip ? 2 : 1);
        Array.ForEach([4, 4, 2], Earn);
        _player.IsRefused("TryAcceptRewards", claim);
        _backend.Clock.Advance(Day);

        var answer = _player.Call("TryAcceptRewards", claim);

        Assert.Equal(vip, (bool?)answer?["VIP"]);
        Assert.Equal((before.Coins + coins, before.Bombs + bombs, before.Tickets + tickets, 1), Owned());
        Assert.Null(Challenge);
        _player.IsRefused("TryAcceptRewards", claim);
    }

    /// <summary>
    /// True when the answer carries a message, which is also the case while a challenge is already
    /// running. False means the start was turned down, as with unclaimed rewards.
    /// </summary>
    private bool Start() => _player.Call("StartChallenge")?["message"] is not null;

    private void Earn(int points) => _player.Call("AddEventPoint", new { points });
}
