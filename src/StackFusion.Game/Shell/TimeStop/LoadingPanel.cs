using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Shell.TimeStop;

/// <summary>An overlay under which game time stands still.</summary>
public sealed class LoadingPanel : Component
{
    private static int _open;

    public static bool AnyOpen => _open > 0;

    protected override void OnEnable()
    {
        _open++;
        Clock.TimeScale = 0;
    }

    protected override void OnDisable()
    {
        _open--;
        Clock.TimeScale = 1;

        // The session may have a reason of its own to keep time stopped.
        IngameManager.Instance?.ResumeTime();
    }
}
