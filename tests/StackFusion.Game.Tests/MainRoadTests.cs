/*
 * Walks one road through the game twice, once against a fake network that shuffles its answers and
 * once over HTTP against a host process. WalkTheMainRoad holds the steps and checks for both, so
 * the two differ only in how the game is set up.
 */
using StackFusion.Processes;
using StackFusion.Protocol;

namespace StackFusion.Game.Tests;

/// <summary>Launch, sign in, merge a 512, claim, launch again: the coins are there.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_claimed_reward_outlasts_a_relaunch_in_whatever_order_the_answers_come(int seed)
    {
        using var game = new TestGame();
        // A fixed seed makes the order of answers repeatable, so a failing case can be run again.
        game.Network.Shuffle(seed, longest: 1);

        WalkTheMainRoad(game);
    }

    [Fact]
    public async Task A_claimed_reward_outlasts_a_relaunch_against_the_real_host()
    {
        using var world = new TestWorld();
        using var host = await HostProcess.Start(Path.Combine(world.Folder, "host"));
        using var http = new HttpTransport(host.Address);
        using var game = new TestGame(world) { Transport = new Blocking(http) };

        WalkTheMainRoad(game);

        // The fake network saw no request, which proves that the whole walk went through the host.
        Assert.Empty(game.Network.Sent);
    }

    private static void WalkTheMainRoad(TestGame game)
    {
        var player = game.Launch().PlayerId;
        Assert.True(game.Sees("10000 PEB"));
        game.WaitForCube();

        game.EarnReward();
        game.Click("Reward_Claim");
        game.WaitUntil(() => game.Sees("10010 PEB"));
        game.WaitForCube();

        // The same player id shows that the second launch signed in to the account that got the
        // coins, not to a new one.
        Assert.Equal(player, game.Launch().PlayerId);
        Assert.True(game.Sees("10010 PEB"));
    }

    /// <summary>Holds the frame until the answer is in; the fake clock would time out any real call.</summary>
    private sealed class Blocking(IBackendTransport _inner) : IBackendTransport
    {
        /// <summary>
        /// Waits on the calling thread, so the game's clock cannot advance meanwhile, and hands
        /// back a finished task. A failure is thrown from this call itself instead of being stored
        /// in the task.
        /// </summary>
        public Task<BackendResponse> SendAsync(BackendRequest request, CancellationToken cancellation) =>
            Task.FromResult(_inner.SendAsync(request, cancellation).GetAwaiter().GetResult());
    }
}
