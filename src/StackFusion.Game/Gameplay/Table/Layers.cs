namespace StackFusion.Game.Gameplay.Table;

/// <summary>The physics layers, as bits of a mask.</summary>
public static class Layers
{
    public const int Cube = 2;
    public const int TableBorder = 4;
}
