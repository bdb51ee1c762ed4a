using StackFusion.Game.Gameplay.Cubes;
using Task = StackFusion.Protocol.Challenges.Task;

namespace StackFusion.Game.Events.Challenges.Legacy;

/// <summary>A challenge that is set up in the game itself, from before the backend made them.</summary>
public sealed class ChallengeData : Service<ChallengeData>
{
    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public List<Task> Tasks { get; } = [];

    public IndexType CubeType { get; set; }

    public int ChallengePoints { get; init; } = 10;

    public float MaxPoints() => Tasks[^1].CountTo;

    public void GetChallengeType(string type) => CubeType = type switch
    {
        "512" => IndexType.INDEX_512,
        "1024" => IndexType.INDEX_1024,
        "2048" => IndexType.INDEX_2048,
        "4096" => IndexType.INDEX_4096,
        _ => CubeType,
    };

    protected override void Start() => Register();
}

/// <summary>A set of such challenges.</summary>
public sealed record ChallengeDataBundle(IReadOnlyList<ChallengeData> Challenges);
