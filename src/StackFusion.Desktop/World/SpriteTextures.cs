using Raylib_cs;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Resources;

namespace StackFusion.Desktop.World;

/// <summary>
/// Sprites as square textures of their own, for the table, with premultiplied alpha. They have no mipmaps, which double
/// the cost of a pixel in software, so ask for one at about the size it is drawn. Ask in every frame that draws it,
/// because the one asked for longest ago makes way for a new one.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int Capacity = 48;

    private readonly Dictionary<(Sprite, int, TextureFilter), (Texture2D Texture, long Asked)> _textures = [];
    private long _requests;

    public Texture2D Get(Sprite sprite, int side, TextureFilter filter = TextureFilter.Bilinear)
    {
        var key = (sprite, side, filter);
        var texture = _textures.TryGetValue(key, out var known) ? known.Texture : Load(sprite, side, filter);
        _textures[key] = (texture, ++_requests);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }

    private Texture2D Load(Sprite sprite, int side, TextureFilter filter)
    {
        if (_textures.Count >= Capacity)
        {
            _textures.Remove(_textures.MinBy(entry => entry.Value.Asked).Key, out var stalest);
            Raylib.UnloadTexture(stalest.Texture);
        }

        using var bitmap = SpritePainter.Paint(sprite, side, side);
        var texture = Raylib.LoadTextureFromImage(bitmap.AsImage());
        Raylib.SetTextureFilter(texture, filter);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
