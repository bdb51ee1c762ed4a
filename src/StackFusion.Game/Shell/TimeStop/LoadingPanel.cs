namespace StackFusion.Game.Shell.TimeStop;

/// <summary>An overlay under which game time stands still.</summary>
public sealed class LoadingPanel : Component
{
    protected override void OnEnable() => Clock.TimeScale = 0;

    protected override void OnDisable() => Clock.TimeScale = 1;
}
