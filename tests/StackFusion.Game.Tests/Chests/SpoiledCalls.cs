namespace StackFusion.Game.Tests.Chests;

internal static class SpoiledCalls
{
    /// <summary>Gives a server function a made-up answer, or with null none at all.</summary>
    public static void Spoil(this TestNetwork network, string function, string? answer)
    {
        if (answer is null)
        {
            network.Fail(function);
        }
        else
        {
            network.Answer(function, answer);
        }
    }
}
