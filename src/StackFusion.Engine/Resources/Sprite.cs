namespace StackFusion.Engine.Resources;

/// <summary>A vector picture under a resource path such as <c>Sprites/Icons/ORB</c>.</summary>
public sealed class Sprite(string path, Func<string> _readSvg)
{
    public string Path { get; } = path;

    /// <summary>The resource name: the last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>A short text to write across the middle, large, white and outlined, such as a cube's number.</summary>
    public string? Caption { get; init; }

    public string ReadSvg() => _readSvg();

    public override string ToString() => Path;
}
