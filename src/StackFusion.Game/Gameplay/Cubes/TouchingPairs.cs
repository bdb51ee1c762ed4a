using StackFusion.Engine.Physics;
using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>
/// Merges armed equal cubes that touch after a step. A contact is told only as it begins, so one that began before
/// both cubes were armed, or that the arming check just missed, would otherwise stay unmerged.
/// </summary>
public sealed class TouchingPairs(PhysicsWorld _physics, PoolManager _pool) : Component
{
    protected override void OnEnable() => Listen(_physics.Stepped, MergeAll);

    // A merge changes the list, so the search begins again after each one. Merges are rare, and a pass is cheap.
    private void MergeAll()
    {
        while (IngameManager.Instance is { IngameState: IngameState.Ingame_Playing } && MergeOne())
        {
        }
    }

    private bool MergeOne()
    {
        var cubes = _pool.SpawnedControllers;
        for (var i = 0; i < cubes.Count; i++)
        {
            var cube = cubes[i];
            for (var j = i + 1; j < cubes.Count; j++)
            {
                if (cube.MergeIfTouching(cubes[j]))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
