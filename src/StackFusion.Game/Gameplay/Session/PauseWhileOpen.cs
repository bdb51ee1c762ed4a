namespace StackFusion.Game.Gameplay.Session;

/// <summary>Holds the table while its window is open. Play goes on when the last such window has closed.</summary>
public sealed class PauseWhileOpen : Component
{
    private static int _open;

    public static bool AnyOpen => _open > 0;

    protected override void OnEnable()
    {
        _open++;
        IngameManager.Instance?.Pause();
    }

    protected override void OnDisable()
    {
        _open--;
        IngameManager.Instance?.UnPaused();
    }
}
