using StackFusion.Engine.Physics;
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>The zone behind the dashed line: a cube that stays in it ends the game.</summary>
public sealed class FinishWall(Trigger _zone) : Component
{
    private const float GraceSeconds = 0.25f;

    // One flag serves all cubes, so any cube that leaves also saves the others.
    private bool _collided;

    protected override void OnEnable()
    {
        Listen(_zone.Entered, body => StartRoutine(Watch(body)));
        Listen(_zone.Left, _ => _collided = false);
    }

    private IEnumerator<Wait> Watch(Body cube)
    {
        _collided = true;
        yield return Wait.RealSeconds(GraceSeconds);
        if (cube.IsEnabled && _collided && !IngameManager.pause && IngameManager.Instance is { } game)
        {
            game.Explode(((Node3D)Node).Position);
            game.HandleGameOver();
        }
    }
}
