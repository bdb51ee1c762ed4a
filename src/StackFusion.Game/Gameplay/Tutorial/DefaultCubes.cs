namespace StackFusion.Game.Gameplay.Tutorial;

/// <summary>Leaves the cubes under its object on the table in the very first game, and in no other.</summary>
public sealed class DefaultCubes : Component
{
    public const string ShownKey = "StarCubesShown";

    protected override void Start()
    {
        if (Prefs.GetInt(ShownKey) == 1)
        {
            Node.DestroyNow();
            return;
        }

        Node.Parent?.Containing(Node.Children.ToList());
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
    }
}

/// <summary>Adds the cube that the very first shot is meant to hit. It must start before the layout does.</summary>
public sealed class StartCube(Func<Node> _startCubePrefab) : Component
{
    protected override void Start()
    {
        if (Prefs.GetInt(DefaultCubes.ShownKey) != 1)
        {
            Node.Add(_startCubePrefab());
        }
    }
}
