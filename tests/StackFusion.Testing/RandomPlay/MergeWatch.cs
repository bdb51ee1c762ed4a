using StackFusion.Engine.Physics;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Testing.RandomPlay;

/// <summary>Fails when two armed equal cubes stay in contact, which should have merged at the next step.</summary>
internal sealed class MergeWatch(TestGame _game)
{
    // A frame may end without a step, so a pair that has just come to touch gets two.
    private const double Grace = 2 * PhysicsWorld.Step;

    private readonly Dictionary<(MergeCubeController, MergeCubeController), double> _touchingSince = [];

    public void Check()
    {
        var pairs = IngameManager.Instance is null ? [] : _game.UnmergedPairs;
        var now = _game.Stage.Clock.Time;
        foreach (var parted in _touchingSince.Keys.Except(pairs).ToList())
        {
            _touchingSince.Remove(parted);
        }

        foreach (var (one, other) in pairs)
        {
            var since = _touchingSince.TryAdd((one, other), now) ? now : _touchingSince[(one, other)];
            if (now - since > Grace)
            {
                var apart = Vector3.Distance(one.Rigid.Position, other.Rigid.Position);
                throw new InvalidOperationException(
                    $"Two armed {one.IndexType} cubes {apart:F2} apart have touched for {now - since:F2} s.");
            }
        }
    }
}
