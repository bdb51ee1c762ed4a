using StackFusion.Engine.Physics;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>Catches a cube that bounces back, so that a rebound alone does not end the game.</summary>
public sealed class DownSpeedZone(Trigger _zone, float _divideValue) : Component
{
    protected override void OnEnable() => Listen(_zone.Entered, Slow);

    private void Slow(Body body)
    {
        if (body.Velocity.Z < 0)
        {
            body.Velocity = new Vector3(_divideValue);
        }
    }
}
