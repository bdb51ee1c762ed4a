using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Effects;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    /// <summary>Cubes of this value never merge.</summary>
    public const IndexType HighestTargetIndexType = IndexType.INDEX_512k;

    public IReadOnlyList<MergeCubeController> cubes => _table.Pool.SpawnedControllers;

    /// <summary>Makes and scores the successor of two cubes of one value that have met.</summary>
    public void CreateMergeCubeInTheTable(Vector3 pos, IndexType indexType)
    {
        var (points, reward) = MergeYield.Of(indexType);
        var cube = _table.Pool.GetMergeCubeController(indexType.GetNextIndexType(), pos);
        ForcingUp(cube);
        Celebrate(cube);
        EffectManager.Instance?.ShowGain(pos, points);
        if (reward is null)
        {
            SetScore(score + points);
        }
        else
        {
            GetMergeReward(reward.Description, reward.Index, reward.Coins, points);
        }
    }

    /// <summary>Where the nearest other cube of the same value lies, leaving out the one at the shooter.</summary>
    public Vector3? FindSameIndexObject(MergeCubeController givenMergeCubeController) => cubes
        .Where(cube => cube != givenMergeCubeController && !cube.Spawned)
        .Where(cube => cube.IndexType == givenMergeCubeController.IndexType)
        .MinBy(cube => Vector3.Distance(cube.Rigid.Position, givenMergeCubeController.Rigid.Position))?.Rigid.Position;

    /// <summary>The flash and bang of a bomb, or of a cube in the finish zone.</summary>
    public void Explode(Vector3 pos)
    {
        Sound?.PlayOneSound(Sound.MergeCubeExploded);
        EffectManager.Instance?.PlayMergeCubeExplodeEffect(pos);
        Vibrate(7);
    }

    // The new cube jumps, and leans towards the cube that it can merge with next.
    private void ForcingUp(MergeCubeController cube)
    {
        var up = Vector3.UnitY;
        if (FindSameIndexObject(cube) is not { } target)
        {
            cube.Rigid.AddForce((up + 0.2f * Vector3.UnitZ) * 900);
            cube.Rigid.AddTorque(up * 50);
            return;
        }

        var way = (target - cube.Rigid.Position) with { Y = 0 };
        way = way.Length() > 1e-5f ? Vector3.Normalize(way) : Vector3.Zero;
        cube.Rigid.AddForce((up + 0.2f * way) * 1000);
        cube.Rigid.AddTorque((up + 0.3f * way) * 50);
    }

    private void Celebrate(MergeCubeController cube)
    {
        EffectManager.Instance?.CreateFadingCubeAndFade(cube.Transform);
        EffectManager.Instance?.PlaySparkles(cube.Rigid.Position, CubeArt.ColorOf(cube.IndexType.Level()));
        VibrationMedium();
        Sound?.PlayMergeSound();
    }
}
