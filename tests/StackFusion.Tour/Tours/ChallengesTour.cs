/*
 * Sets the challenge points directly and ends the day on demand, so that the tour reaches the
 * rewards and the chest without playing for them. Each click needs the window that the steps
 * before it opened. The last part launches the game again for the offer.
 */
using StackFusion.Engine.Platform;
using StackFusion.Protocol.Economy;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>A challenge from its first points to the chest at its end.</summary>
internal sealed class ChallengesTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch().SetChallengePoints(13);
        game.Wait(3);
        game.Shot("bar");
        game.Click("Challenge_Rail");
        game.Shot("rules");
        game.Click("Challenge_GotIt");
        game.Wait(3);
        game.Shot("tasks");

        game.Grant(ItemIds.Vip, 3);
        game.Press(Key.Escape);
        game.SetChallengePoints(35);
        game.EndDay();
        game.Wait(0.5);
        game.Shot("earned");
        game.Click("Rewards_Accept");
        game.Wait(2.5);
        game.Shot("coins");
        game.Click([.. Enumerable.Repeat("Rewards_Continue", 5)]);
        game.Shot("chest");
        game.Click("Rewards_Continue");
        game.Wait(5);
        game.Shot("loot");

        // Must precede the launch, so that the failure already holds when the game starts; it
        // lasts until the name is restored.
        game.Network.Fail("GetPlayerChallenge");
        game.Launch().Click("Challenge_Rail");
        game.Shot("offer");
    }
}
