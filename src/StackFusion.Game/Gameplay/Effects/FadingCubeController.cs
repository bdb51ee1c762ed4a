using StackFusion.Engine.World;

namespace StackFusion.Game.Gameplay.Effects;

/// <summary>The shell of a merged cube: a white flash that swells, fades and then stays on the cube unseen.</summary>
public sealed class FadingCubeController(CubeRenderer _meshRenderer) : Component
{
    public static FadingCubeController Build()
    {
        var mesh = new CubeRenderer { CastsShadow = false };
        return mesh.With(new DisableObj()).Attach(new FadingCubeController(mesh));
    }

    public void StartFade(Node3D parent)
    {
        parent.Add(_meshRenderer);
        Fade(0);
        _meshRenderer.Tween(DisableObj.Seconds, Fade);
    }

    private void Fade(float t)
    {
        _meshRenderer.LocalScale = new Vector3(1.04f + 0.6f * t);
        _meshRenderer.Tint = Color.White.Faded(0.8f * (1 - t));
    }
}
