using StackFusion.Game.Scenes;

namespace StackFusion.Game.Gameplay.Views;

/// <summary>All there is to the loading scene: it puts the loading view up and goes on to the target.</summary>
public sealed class SceneLoader : Component
{
    public static string targetScene { get; set; } = "";

    protected override void Start()
    {
        if (ViewManager.Instance is { } views)
        {
            StartRoutine(views.OnLoadingSceneDone(SceneNames.Loading));
        }

        Stage.Current.Scenes.Load(targetScene);
    }
}
