/*
 * Turns parts of atlas pages into textured quads through Raylib's Rlgl layer. Begin sets the
 * projection, blending and shader that the quads rely on, ClipTo and Add may then alternate
 * freely, and End puts back alpha blending and culling. Quads wait in Rlgl's batch, so a change of
 * scissor or texture filter must first draw what is pending, or earlier quads would take on the
 * new state.
 */
using Raylib_cs;
using StackFusion.Engine.Drawing;
using Color = StackFusion.Engine.Drawing.Color;

namespace StackFusion.Desktop.Drawing;

/// <summary>Hands tinted parts of the atlas to OpenGL, in pixels from the layout's corner.</summary>
internal sealed class QuadBatch(Shader _tinted)
{
    private Viewport _viewport;
    private Rect _clip;

    public void Begin(Viewport viewport)
    {
        // Whatever was queued before must still be drawn with the old viewport and projection.
        Rlgl.DrawRenderBatchActive();
        (_viewport, _clip) = (viewport, new Rect(0, 0, viewport.Width, viewport.Height));
        Rlgl.Viewport(viewport.Left, viewport.Bottom, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Bottom is the height and top is 0, so y grows downwards as in the layout.
        Rlgl.Ortho(0, viewport.Width, viewport.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        // A card that flips over is mirrored for half of its turn.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(_tinted);
    }

    public void ClipTo(Rect pixels)
    {
        if (pixels != _clip)
        {
            _clip = pixels;
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableScissorTest();
            // The scissor counts rows from below: with Bottom 10, Height 100 and a clip that ends
            // at row 30, it starts at 80.
            var bottom = _viewport.Bottom + _viewport.Height - (int)pixels.Bottom;
            Rlgl.Scissor(_viewport.Left + (int)pixels.X, bottom, (int)pixels.Width, (int)pixels.Height);
        }
    }

    public void Add(AtlasPage page, Rect source, Rect target, in Matrix3x2 placement, Color tint)
    {
        if (target.IsEmpty)
        {
            return;
        }

        // Filtering would change nothing in a piece that lands on whole pixels, and is dear in software.
        var onPixels = placement == Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));
        var filter = onPixels ? TextureFilter.Point : TextureFilter.Bilinear;
        if (filter != page.Filter)
        {
            Rlgl.DrawRenderBatchActive();
            page.Filter = filter;
        }

        var texel = Vector2.One / new Vector2(page.Texture.Width, page.Texture.Height);
        Rlgl.SetTexture(page.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // The blend mode expects colours already multiplied by alpha: channel 200 at alpha 128
        // becomes 100.
        Rlgl.Color4ub(Premultiply(tint.R), Premultiply(tint.G), Premultiply(tint.B), tint.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var from = (source.Position + source.Size * corner) * texel;
            var to = Vector2.Transform(target.Position + target.Size * corner, placement);
            Rlgl.TexCoord2f(from.X, from.Y);
            Rlgl.Vertex3f(to.X, to.Y, -0.5f);
        }

        Rlgl.End();

        byte Premultiply(byte channel) => (byte)((channel * tint.A + 127) / 255);
    }

    public void End()
    {
        Raylib.EndShaderMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
