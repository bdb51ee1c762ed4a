namespace StackFusion.Engine.Resources;

/// <summary>
/// Every sprite by resource path. A path is only ever a key here, so one that came from outside cannot name a file.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    internal SpriteLibrary(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var file in files)
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Define(new Sprite($"Sprites/{path}", () => File.ReadAllText(file)));
        }
    }

    public IEnumerable<Sprite> All => _sprites.Values;

    /// <summary>Adds a sprite that is composed in code.</summary>
    public void Define(Sprite sprite) => _sprites[sprite.Path] = sprite;

    internal Sprite? Find(string? path) => path is null ? null : _sprites.GetValueOrDefault(path);
}

/// <summary>The running stage's sprites.</summary>
public static class Sprites
{
    /// <summary>The sprite of a path that came with some data, or null when it names none.</summary>
    public static Sprite? Load(string? path) => Stage.Current.Sprites.Find(path);

    /// <summary>The sprite of a path that the game itself names, so a missing one is a fault.</summary>
    public static Sprite? Get(string path)
    {
        var sprite = Load(path);
        if (sprite is null)
        {
            Log.Fault($"There is no sprite \"{path}\"");
        }

        return sprite;
    }
}
