using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Engine.World;

/// <summary>Where the scenery is drawn, back to front: the backdrop, decals, shadows and cubes.</summary>
public interface IWorldCanvas
{
    /// <summary>Starts a picture with the backdrop, which is stretched over the layout.</summary>
    void Begin(Camera camera, Sprite backdrop);

    /// <summary>Draws an unlit unit square that lies in the x-y plane.</summary>
    void DrawDecal(in Matrix4x4 toWorld, Sprite sprite, Color tint);

    /// <summary>Draws a decal whose sprite has no sharp edge.</summary>
    void DrawShadow(in Matrix4x4 toWorld, Sprite sprite, Color tint);

    /// <summary>Draws a lit, rounded unit cube with the sprite on each face, or a plain one in the tint.</summary>
    void DrawCube(in Matrix4x4 toWorld, Sprite? face, Color tint);

    void End();
}
