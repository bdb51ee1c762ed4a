using System.Runtime.InteropServices;
using Raylib_cs;
using StackFusion.Desktop.Machine;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Resources;

namespace StackFusion.Desktop.World;

/// <summary>
/// The scenery's backdrop, painted once at exactly the size at which it is shown. It is copied to the screen, not
/// drawn: shading its pixels would take software OpenGL a quarter of the frame.
/// </summary>
internal sealed unsafe partial class Backdrop : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int ColorBuffer = 0x4000;

    private Sprite? _sprite;
    private RenderTexture2D _picture;

    public void Draw(Sprite sprite, int left, int bottom, int width, int height)
    {
        var target = Rlgl.GetActiveFramebuffer();
        if (sprite != _sprite || _picture.Texture.Width != width || _picture.Texture.Height != height)
        {
            Paint(sprite, width, height);
            Rlgl.EnableFramebuffer(target);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, _picture.Id);
        rlBlitFramebuffer(0, 0, width, height, left, bottom, left + width, bottom + height, ColorBuffer);
        Rlgl.BindFramebuffer(ReadFramebuffer, target);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_picture);

    private void Paint(Sprite sprite, int width, int height)
    {
        Dispose();
        (_sprite, _picture) = (sprite, ColorOnly(width, height));
        OrderBytesLikeWindow(_picture.Texture);
        using var bitmap = SpritePainter.Paint(sprite, width, height);
        // Stored the way up that OpenGL counts rows, the copy needs no turn, and Mesa copies it as plain memory.
        bitmap.TurnUpsideDown();
        Raylib.UpdateTexture(_picture.Texture, (void*)bitmap.GetPixels());
    }

    // It is only copied from, and a depth buffer would take as much memory again.
    private static RenderTexture2D ColorOnly(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        var picture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = texture };
        Rlgl.FramebufferAttach(
            picture.Id, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return picture;
    }

    // Mesa copies plain memory only between pictures of one format. A window has blue first, and Raylib red.
    private static void OrderBytesLikeWindow(Texture2D texture)
    {
        const int Flat = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, Bytes = 0x1401;
        if (NativeCode.Find(NativeCode.OpenGl, nameof(glTexImage2D)) is not null)
        {
            Rlgl.EnableTexture(texture.Id);
            glTexImage2D(Flat, 0, Rgba, texture.Width, texture.Height, 0, Bgra, Bytes, 0);
        }
    }

    [LibraryImport(NativeCode.OpenGl)]
    private static partial void glTexImage2D(
        int target, int level, int storedAs, int width, int height, int border, int format, int type, nint pixels);

    // Raylib-cs declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
