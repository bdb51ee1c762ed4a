namespace StackFusion.Game.Theme;

/// <summary>
/// The faces of the cubes, by level: level 1 is the cube 2. A skin is its collection's pattern on its level's colour.
/// </summary>
public static class CubeArt
{
    public const int SkinLevels = 11;

    private const string PatternFolder = "Sprites/Patterns/";

    private static readonly int[] Colors =
    [
        0xFF6B6B, 0xFF9F1C, 0x7BC827, 0x14C3A2, 0x2FA8F5, 0x6C63FF, 0xC04CF0, 0xF5479B, 0xF2C200, 0x1E9E4F,
        0xE0312B, 0x2458D6, 0x0F8A96, 0x7A2FC4, 0xB5651D, 0xA3195B, 0x52688A, 0x6B7A12, 0x2B2540,
    ];

    public static Color ColorOf(int level) => Color.Rgb(Colors[level - 1]);

    /// <summary>The number on the cube; from 131072 on it is written in units of 1024.</summary>
    public static string CaptionOf(int level) => level <= 16 ? $"{1 << level}" : $"{1 << (level - 10)}k";

    /// <summary>The square texture of a cube's side, in a collection's pattern or plain.</summary>
    public static Sprite? Face(int level, string? collection = null) =>
        Sprites.Get(PathOf("Textures", level, collection));

    /// <summary>The same as a rounded tile, for cards and lists.</summary>
    public static Sprite? Tile(int level, string? collection = null) => Sprites.Get(PathOf("Skins", level, collection));

    public static void DefineSprites(SpriteLibrary library)
    {
        var patterns = library.All.Where(sprite => sprite.Path.StartsWith(PatternFolder, StringComparison.Ordinal));
        foreach (var pattern in patterns.Append(null).ToList())
        {
            foreach (var level in Enumerable.Range(1, pattern is null ? Colors.Length : SkinLevels))
            {
                Define("Textures", FaceSvg);
                Define("Skins", TileSvg);

                void Define(string folder, Func<Color, string, string> draw)
                {
                    string Svg() => draw(ColorOf(level), pattern?.ReadSvg() ?? "");
                    var path = PathOf(folder, level, pattern?.Name);
                    library.Define(new Sprite(path, Svg) { Caption = CaptionOf(level) });
                }
            }
        }
    }

    private static string PathOf(string folder, int level, string? collection) =>
        $"Sprites/{folder}/{collection ??= "Default"}/{collection}{level}";

    private static string FaceSvg(Color color, string pattern) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="{color.Hex}"/>
          {pattern}
        </svg>
        """;

    private static string TileSvg(Color color, string pattern) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <linearGradient id="tile-light" x2="0" y2="1">
            <stop stop-color="{color.Lighter(0.2f).Hex}"/><stop offset="1" stop-color="{color.Hex}"/>
          </linearGradient>
          <clipPath id="tile-top"><rect x="3" width="122" height="120" rx="24"/></clipPath>
          <rect x="3" y="8" width="122" height="120" rx="24" fill="{color.Darker(0.35f).Hex}"/>
          <rect x="3" width="122" height="120" rx="24" fill="url(#tile-light)"/>
          <g clip-path="url(#tile-top)"><g transform="translate(0 -4)">{pattern}</g></g>
        </svg>
        """;
}
