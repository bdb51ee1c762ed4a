namespace StackFusion.Game.Chests.Skins;

/// <summary>A row of the skin table: one collection's look for one cube level.</summary>
public sealed class SkinData(SkinCollection skinCollection, int level)
{
    public SkinCollection collection { get; } = skinCollection;

    /// <summary>The cube level.</summary>
    public int idSkin { get; } = level;

    /// <summary>The skin id, such as Star3, which is also its catalog item id.</summary>
    public string nameSkin { get; } = $"{skinCollection}{level}";

    public int amount { get; set; }

    public bool isActivated { get; set; }

    public Sprite? sprite => CubeArt.Tile(idSkin, collection.ToString());
}
