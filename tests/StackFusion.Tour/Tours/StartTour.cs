namespace StackFusion.Tour.Tours;

/// <summary>What a new player sees between launching the game and the table.</summary>
internal sealed class StartTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Network.Latency = _ => 1;
        game.Boot();
        game.Wait(0.5);
        game.Shot("signing-in");

        game.WaitForMainScene();
        game.Shot("table");
    }
}
