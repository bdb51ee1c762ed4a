namespace StackFusion.Game.Chests.Skins;

/// <summary>What the device's store keeps about skins and cards. An item's id is the key of its owned flag.</summary>
public static class SkinKeys
{
    public const string RecordCreated = "IsCreatedPlayerSelectedSkins";

    /// <summary>Holds the <see cref="SkinCollection"/> that a level's cubes wear.</summary>
    public static string Cube(int level) => $"SkinCube{level}";

    public static bool IsOwned(string itemId) => Stage.Current.Platform.Prefs.GetInt(itemId) == 1;
}
