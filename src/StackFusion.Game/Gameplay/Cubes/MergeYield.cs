namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>The coins that a big merge earns.</summary>
/// <param name="Description">The new cube, as the reward window and the challenges name it.</param>
/// <param name="Index">The same, as the backend names it.</param>
public sealed record MergeReward(string Description, string Index, int Coins);

/// <summary>What a merge is worth: a score, and from two 256s on a reward.</summary>
public sealed record MergeYield(int Score, MergeReward? Reward = null)
{
    private static readonly MergeYield[] ByValue =
    [
        new(1), new(2), new(3), new(4), new(5), new(6), new(10),
        new(20, new("512", "512", 10)),
        new(30, new("1024", "1k", 15)),
        new(40, new("2048", "2k", 20)),
        new(50, new("4096", "4k", 25)),
        new(100, new("8192", "8k", 30)),
        new(200, new("16k", "16k", 35)),
        new(300, new("32k", "32k", 40)),
        new(400, new("64k", "64k", 45)),
        new(500, new("128k", "128k", 50)),
        new(600, new("256k", "256k", 55)),
        new(1000, new("MAX", "512k", 60)),
    ];

    /// <param name="merged">The value of the two cubes that met.</param>
    public static MergeYield Of(IndexType merged) => ByValue[(int)merged];

    /// <summary>The cube that a reward's description names, if any does.</summary>
    public static IndexType? CubeNamed(string description) =>
        Array.FindIndex(ByValue, yield => yield.Reward?.Description == description) is >= 0 and var merged
            ? ((IndexType)merged).GetNextIndexType()
            : null;
}
