using System.Text.RegularExpressions;

namespace StackFusion.Game.Chests.Skins;

/// <summary>What the device's store keeps about skins and cards. An item's id is the key of its owned flag.</summary>
public static partial class SkinKeys
{
    public const string RecordCreated = "IsCreatedPlayerSelectedSkins";

    /// <summary>1 while the backend has not confirmed the last choice of skins.</summary>
    public const string Unsent = "ActiveSkinsUnsent";

    /// <summary>Holds the <see cref="SkinCollection"/> that a level's cubes wear.</summary>
    public static string Cube(int level) => $"SkinCube{level}";

    public static bool IsOwned(string itemId) => Stage.Current.Platform.Prefs.GetInt(itemId) == 1;

    /// <summary>
    /// A worn skin (SkinCube3), an owned skin (Star3), card (Star3-2) or collection (StarV), or an unsent choice.
    /// </summary>
    public static bool Includes(string key) => key == Unsent || Pattern().IsMatch(key);

    [GeneratedRegex(@"^[A-Z][A-Za-z]+(\d{1,2}(-\d)?|V)$")]
    private static partial Regex Pattern();
}
