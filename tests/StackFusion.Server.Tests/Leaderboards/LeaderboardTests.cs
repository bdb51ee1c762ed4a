/*
 * Checks the referral contest through players' requests, and the order of places directly on
 * Scores. The contest test walks one board through its stages, before joining, while running and
 * after the end, so its steps depend on their order. The ordering test repeats random changes in a
 * simple list and compares the places Scores gives with that list.
 */
using StackFusion.Protocol.Leaderboards;
using StackFusion.Server.Accounts;
using StackFusion.Server.Leaderboards;
using StackFusion.Server.Tests.Referrals;

namespace StackFusion.Server.Tests.Leaderboards;

public sealed class LeaderboardTests : IDisposable
{
    private const string Contest = Statistics.ReferralContest;

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Points_follow_the_referrals_of_those_who_joined_until_the_contest_ends()
    {
        var (ann, bob, friend) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.NewPlayer());
        IEnumerable<(string, int)> Board() =>
            friend.Send(new GetLeaderboardRequest(Contest, 10)).Leaderboard.Select(it => (it.PlayFabId, it.StatValue));

        // Bob has a referral but hasn't joined the contest, so even asking for an update puts
        // nobody on the board.
        friend.Refer(bob);
        bob.Call("UpdateLeaderboardPoint");
        Assert.Empty(Board());
        Assert.Empty(bob.Send(new GetLeaderboardAroundPlayerRequest(Contest, 1)).Leaderboard);

        ann.Call("StartReferralContest");
        bob.Call("StartReferralContest");
        // Joining counts the referral Bob already had, so he starts with 1 and Ann with 0.
        Assert.Equal([(bob.Id, 1), (ann.Id, 0)], Board());
        var around = ann.Send(new GetLeaderboardAroundPlayerRequest(Contest, 3)).Leaderboard;
        Assert.Equal([bob.Id, ann.Id], around.Select(entry => entry.PlayFabId));

        // The friend changes partner, which takes the point from Bob and gives it to Ann.
        friend.Refer(ann);
        Assert.Equal([(ann.Id, 1), (bob.Id, 0)], Board());

        // The new title value takes effect with the restart. From then on the friend's return to
        // Bob leaves the board as it stood.
        File.WriteAllText(Path.Combine(_backend.Folder, "title.json"), """{ "Values": { "LeaderboardID": "Wait" } }""");
        _backend.Restart();
        friend.Refer(bob);
        bob.Call("UpdateLeaderboardPoint");
        Assert.Equal([(ann.Id, 1), (bob.Id, 0)], Board());
    }

    [Fact]
    public void Places_go_by_value_and_then_by_who_got_there_first() => _backend.Server.Arrange(context =>
    {
        var random = new Random(1);
        var ids = Enumerable.Range(0, 300).Select(_ => Players.Create(context).PlayerId).ToList();
        var (scores, other) = (new Scores(context, Contest), new Scores(context, "Other"));
        var reached = new List<(string Id, int Value)>();

        // Enough changes for equal values to lie in several blocks of the tally.
        for (var change = 0; change < 2400; change++)
        {
            var (id, value) = (ids[random.Next(ids.Count)], random.Next(4));
            scores.Set(id, value);
            // A second board with the same players and other values shows that the boards don't
            // mix.
            other.Set(id, random.Next(4));
            // Setting the value a player already has keeps the place. A different value moves the
            // player to the end of the list, behind those who reached that value earlier.
            if (!reached.Contains((id, value)))
            {
                reached.RemoveAll(score => score.Id == id);
                reached.Add((id, value));
            }
        }

        // OrderByDescending is stable, so equal values keep the order in which they were reached.
        var expected = reached.OrderByDescending(score => score.Value)
            .Select((score, place) => new PlayerLeaderboardEntry(place, score.Id, score.Value)).ToList();
        Assert.Equal(expected, expected.Select(entry => scores.Find(entry.PlayFabId)));
        Assert.Equal(expected[20..120], scores.Page(20, 100));
        return true;
    });

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(101, 0)]
    [InlineData(10, -1)]
    public void A_page_out_of_bounds_is_refused(int count, int start) =>
        Assert.Equal(400, _backend.NewPlayer().TrySend(new GetLeaderboardRequest(Contest, count, start)).Status);
}
