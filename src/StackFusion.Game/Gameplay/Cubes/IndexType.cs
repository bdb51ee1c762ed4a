namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>The value of a cube. Each is twice the one before.</summary>
public enum IndexType
{
    INDEX_2,
    INDEX_4,
    INDEX_8,
    INDEX_16,
    INDEX_32,
    INDEX_64,
    INDEX_128,
    INDEX_256,
    INDEX_512,
    INDEX_1024,
    INDEX_2048,
    INDEX_4096,
    INDEX_8192,
    INDEX_16384,
    INDEX_32768,
    INDEX_65536,
    INDEX_128k,
    INDEX_256k,
    INDEX_512k,
}

public static class Utilities
{
    /// <summary>Twice the value, or the highest one again.</summary>
    public static IndexType GetNextIndexType(this IndexType value) => value < IndexType.INDEX_512k ? value + 1 : value;

    /// <summary>The level that faces and skins go by: 1 for the cube 2.</summary>
    public static int Level(this IndexType value) => (int)value + 1;
}
