using System.Runtime.InteropServices;
using Raylib_cs;
using StackFusion.Desktop.Drawing;
using StackFusion.Desktop.Machine;
using StackFusion.Engine.Resources;
using StackFusion.Engine.World;
using Color = StackFusion.Engine.Drawing.Color;

namespace StackFusion.Desktop.World;

/// <summary>
/// Draws the scenery with OpenGL. The game's space is left-handed and Raylib's is not, so Raylib's camera is left
/// out and the game camera's own matrices go in, transposed for OpenGL's column vectors.
/// </summary>
/// <param name="_tinted">The shader for the decals and shadows.</param>
internal sealed partial class WorldCanvas(Shader _tinted) : IWorldCanvas, IDisposable
{
    private static readonly bool CanFlush = NativeCode.Find(NativeCode.OpenGl, nameof(glFlush)) is not null;

    private readonly SpriteTextures _textures = new();
    private readonly Backdrop _backdrop = new();
    private readonly CubeBatch _cubes = new();
    private Viewport _viewport;

    /// <summary>About as many pixels as the nearest cube is wide, in steps, so that resizing repaints seldom.</summary>
    private int TextureSide => 32 * (int)MathF.Ceiling(3 * _viewport.Scale);

    public void Draw(Scenery scenery, Viewport viewport)
    {
        _viewport = viewport;
        scenery.Draw(this);
    }

    public void Begin(Camera camera, Sprite backdrop)
    {
        var shake = camera.ShakeOffset * _viewport.Scale;
        var (left, bottom) = (_viewport.Left + (int)shake.X, _viewport.Bottom - (int)shake.Y);
        _backdrop.Draw(backdrop, left, bottom, _viewport.Width, _viewport.Height);

        Rlgl.Viewport(left, bottom, _viewport.Width, _viewport.Height);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var viewProjection = Matrix4x4.Transpose(camera.View * camera.Projection);
        Rlgl.SetMatrixProjection(viewProjection);
        var focalLength = camera.Projection.M22 * _viewport.Height / 2;
        _cubes.Begin(viewProjection, camera.Position, focalLength, TextureSide);
        Raylib.BeginShaderMode(_tinted);
    }

    public void DrawDecal(in Matrix4x4 toWorld, Sprite sprite, Color tint) =>
        AddSquare(toWorld, _textures.Get(sprite, TextureSide), tint);

    // A shadow is blurred already, and filtering it would cost more than all the rest of drawing it.
    public void DrawShadow(in Matrix4x4 toWorld, Sprite sprite, Color tint) =>
        AddSquare(toWorld, _textures.Get(sprite, TextureSide, TextureFilter.Point), tint);

    public void DrawCube(in Matrix4x4 toWorld, Sprite? face, Color tint) => _cubes.Add(toWorld, face, tint);

    public void End()
    {
        // The decals and shadows wait in Raylib's batch, and belong under the cubes.
        if (!_cubes.IsEmpty)
        {
            Rlgl.DrawRenderBatchActive();
            Flush();
            _cubes.Draw();
        }

        Raylib.EndShaderMode();
        Flush();
    }

    public void Dispose()
    {
        _cubes.Dispose();
        _textures.Dispose();
        _backdrop.Dispose();
    }

    private void AddSquare(in Matrix4x4 placement, Texture2D texture, Color tint)
    {
        // Whatever is drawn after a cube goes over it.
        if (!_cubes.IsEmpty)
        {
            _cubes.Draw();
        }

        var premultiplied = tint.Darker(1 - tint.A / 255f);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(premultiplied.R, premultiplied.G, premultiplied.B, tint.A);
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var corner = Vector3.Transform(new Vector3(uv.X - 0.5f, 0.5f - uv.Y, 0), placement);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(corner.X, corner.Y, corner.Z);
        }

        Rlgl.End();
    }

    // Software OpenGL starts on what it has been given: the floor while the cubes are sent, and the cubes while the
    // interface is laid out. More often costs more than it gains.
    private static void Flush()
    {
        if (CanFlush)
        {
            glFlush();
        }
    }

    [LibraryImport(NativeCode.OpenGl)]
    private static partial void glFlush();
}
