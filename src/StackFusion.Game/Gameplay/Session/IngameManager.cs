namespace StackFusion.Game.Gameplay.Session;

/// <summary>Controls the game on the table.</summary>
public sealed partial class IngameManager : Service<IngameManager>
{
    protected override void OnCreate()
    {
        Register();
        pause = false;
    }
}
