using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>Destroys its object when it is hidden, so no hidden cube or effect is ever left behind.</summary>
public sealed class Destroyer : Component
{
    protected override void OnDisable() => Node.Destroy();
}

/// <summary>Takes away a cube that was made to wait at the shooter, where another waits by now.</summary>
public sealed class KinematicOff(MergeCubeController _cubeController) : Component
{
    protected override void Start()
    {
        if (_cubeController.Spawned && _cubeController != IngameManager.currentMergeCubeController)
        {
            _cubeController.SelfDestroy();
        }
    }
}

/// <summary>Now and then sweeps up the cubes that have left the table but are still registered.</summary>
public sealed class Cleaner(PoolManager _pool) : Component
{
    private const float SweepSeconds = 10;

    protected override void Start() => StartRoutine(Sweep());

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            yield return Wait.Seconds(SweepSeconds);
            while (_pool.SpawnedControllers.Find(static cube => cube.IsGone) is { } cube)
            {
                _pool.SpawnedControllers.Remove(cube);
                cube.Node.Destroy();
            }
        }
    }
}
