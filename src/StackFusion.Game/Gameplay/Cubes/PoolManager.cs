namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>Makes the cubes, which become children of its object, and knows those that are on the table.</summary>
public sealed class PoolManager(Func<IndexType, MergeCubeController> _mergeCubeControllerPrefabs)
    : Service<PoolManager>
{
    public List<MergeCubeController> SpawnedControllers { get; private set; } = new(50);

    public MergeCubeController GetMergeCubeController(IndexType indexType, Vector3 pos)
    {
        var cube = _mergeCubeControllerPrefabs(indexType);
        cube.Transform.LocalPosition = pos;
        Node.Add(cube.Node);
        SpawnedControllers.Add(cube);
        return cube;
    }

    public void ClearTable() => SpawnedControllers.ToList().ForEach(cube => cube.SelfDestroy());

    protected override void OnCreate()
    {
        Instance?.Node.Destroy();
        Register();
    }

    protected override void Start() => Invoke(CreateList, 0.1);

    // Takes in the cubes of the starting layout, which the scene has placed itself.
    private void CreateList() => SpawnedControllers =
        [.. Node.Subtree().SelectMany(node => node.Components).OfType<MergeCubeController>().Where(it => !it.IsGone)];
}
