namespace StackFusion.Game.Backend.Hub;

// The backend keeps no such counters any more, so the stock of token chests reads 0.
public sealed partial class PlayfabData
{
    public int WoodenChestCount { get; }

    public int SilverChestCount { get; }

    public int GoldenChestCount { get; }
}
