/*
 * Lets a RandomPlayer play five minutes for each of three fixed seeds; nothing is asserted here,
 * so a run fails by an exception.
 */
using StackFusion.Testing.RandomPlay;

namespace StackFusion.Game.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_on_a_bad_network_breaks_nothing_and_is_never_stuck(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(TimeSpan.FromMinutes(5));
    }
}
