namespace StackFusion.Tour.Tours;

/// <summary>What a new player sees while a slow server signs them in.</summary>
internal sealed class StartTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Network.Latency = _ => 1;
        game.Boot();
        game.Wait(0.5);
        game.Shot("signing-in");
    }
}
