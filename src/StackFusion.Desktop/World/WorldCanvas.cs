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
internal sealed partial class WorldCanvas : IWorldCanvas, IDisposable
{
    private const int FrontFaces = 0;
    private const int BackFaces = 1;

    private static readonly bool CanFlush = NativeCode.Find(NativeCode.OpenGl, nameof(glFlush)) is not null;

    private readonly SpriteTextures _textures = new();
    private readonly Backdrop _backdrop = new();
    private readonly Mesh _cube = Raylib.GenMeshCube(1, 1, 1);
    private readonly Texture2D _plain;
    private readonly int _eye;
    private readonly int _focalLength;
    private Material _material = Raylib.LoadMaterialDefault();
    private Viewport _viewport;
    private bool _cubesBegun;

    public WorldCanvas()
    {
        _plain = Surface.Texture;
        _material.Shader = CubeShader.Load();
        _eye = Raylib.GetShaderLocation(_material.Shader, "eye");
        _focalLength = Raylib.GetShaderLocation(_material.Shader, "focalLength");
    }

    private unsafe ref MaterialMap Surface => ref _material.Maps[(int)MaterialMapIndex.Albedo];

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
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.View * camera.Projection));
        var focalLength = camera.Projection.M22 * _viewport.Height / 2;
        Raylib.SetShaderValue(_material.Shader, _eye, camera.Position, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_material.Shader, _focalLength, focalLength, ShaderUniformDataType.Float);
        _cubesBegun = false;
    }

    public void DrawDecal(in Matrix4x4 toWorld, Sprite sprite, Color tint) =>
        AddSquare(toWorld, _textures.Get(sprite, TextureSide), tint);

    // A shadow is blurred already, and filtering it would cost more than all the rest of drawing it.
    public void DrawShadow(in Matrix4x4 toWorld, Sprite sprite, Color tint) =>
        AddSquare(toWorld, _textures.Get(sprite, TextureSide, TextureFilter.Point), tint);

    public void DrawCube(in Matrix4x4 toWorld, Sprite? face, Color tint)
    {
        // The decals wait in Raylib's batch, and belong under the cubes.
        Rlgl.DrawRenderBatchActive();
        if (!_cubesBegun)
        {
            _cubesBegun = true;
            Flush();
        }

        Surface.Texture = face is null ? _plain : _textures.Get(face, TextureSide);
        Surface.Color = new Raylib_cs.Color(tint.R, tint.G, tint.B, tint.A);

        // Raylib winds its mesh for a right-handed space.
        Rlgl.SetCullFace(FrontFaces);
        Raylib.DrawMesh(_cube, _material, Matrix4x4.Transpose(toWorld));
        Rlgl.SetCullFace(BackFaces);
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Flush();
    }

    public void Dispose()
    {
        // Raylib unloads a material's textures with it, and the faces are not ours.
        Surface.Texture = _plain;
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadMesh(_cube);
        _textures.Dispose();
        _backdrop.Dispose();
    }

    private static void AddSquare(in Matrix4x4 placement, Texture2D texture, Color tint)
    {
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

    // Software OpenGL starts on what it has been given: the floor while the cubes are handed over, and the cubes while
    // the interface is laid out. More often costs more than it gains.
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
