using StackFusion.Engine.Physics;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Bot;

/// <summary>Chooses the auto-player's lane by probing the table with rays from in front of the waiting cube.</summary>
public sealed class BotsRay(PhysicsWorld _physics)
{
    private const float RayLength = 12;
    private const float RayStart = -5.2f;
    private const int LaneCount = 18;

    /// <summary>The x at which a waiting cube of that value should be shot.</summary>
    public float GetPosition(IndexType indexType, BotType botType, float range)
    {
        if (botType == BotType.Medium)
        {
            return Anywhere(range);
        }

        var partners = Sweep(Layers.Cube)
            .FindAll(hit => hit.Body.Node.Get<MergeCubeController>()?.IndexType == indexType);
        if (partners.Count > 0)
        {
            var lane = partners.MinBy(Depth).Point.X;
            return botType == BotType.Smart ? lane : Miss(lane, range);
        }

        return botType == BotType.Smart
            ? Sweep(Layers.Cube | Layers.TableBorder).DefaultIfEmpty().MaxBy(Depth).Point.X
            : Anywhere(range);
    }

    // Rounded, so that the rays that meet one flat face count as equally long and the first lane wins.
    private static float Depth(RayHit hit) => MathF.Round(hit.Distance, 2);

    private static float Anywhere(float range) => float.Lerp(-range, range, Stage.Current.Platform.Random.NextSingle());

    private static float Miss(float lane, float range)
    {
        if (2 * Math.Abs(lane) > 1.2f)
        {
            return -lane;
        }

        var aside = Math.Max(Math.Abs(lane) + range / 2.4f, range);
        return lane > 0 ? aside : -aside;
    }

    // The lanes run from 1.8 down to -1.6.
    private List<RayHit> Sweep(int layers) =>
    [
        .. Enumerable.Range(0, LaneCount)
            .Select(lane => new Vector3((9 - lane) / 5f, 0, RayStart))
            .Select(origin => _physics.Raycast(origin, Vector3.UnitZ, RayLength, layers))
            .OfType<RayHit>(),
    ];
}
