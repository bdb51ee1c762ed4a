using Raylib_cs;
using StackFusion.Desktop.Drawing;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Resources;

namespace StackFusion.Desktop.World;

/// <summary>The scenery's backdrop, painted once at exactly the size at which it is shown.</summary>
internal sealed class Backdrop : IDisposable
{
    private Sprite? _sprite;
    private Texture2D _texture;

    public Texture2D Get(Sprite sprite, Viewport viewport)
    {
        if (sprite != _sprite || _texture.Width != viewport.Width || _texture.Height != viewport.Height)
        {
            Dispose();
            using var bitmap = SpritePainter.Paint(sprite, viewport.Width, viewport.Height);
            (_sprite, _texture) = (sprite, Raylib.LoadTextureFromImage(bitmap.AsImage()));
        }

        return _texture;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
