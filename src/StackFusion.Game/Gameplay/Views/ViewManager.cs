/*
 * Keeps the loading and playing views and switches them as scenes come up. LoadScene notes the
 * target and opens the loading scene, where SceneLoader runs OnLoadingSceneDone with that scene's
 * name and then loads the target. The same routine, given the playing scene's name, shows the
 * playing view and lifts the curtain.
 */
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Gameplay.Views;

/// <summary>Switches the views that outlive the scenes, and lie between the table and a scene's interface.</summary>
public sealed class ViewManager(LoadingViewController loadingViewControl, IngameViewController ingameViewControl)
    : Service<ViewManager>
{
    private const float CurtainSeconds = 0.2f;

    public LoadingViewController LoadingViewController { get; } = loadingViewControl;

    public IngameViewController IngameViewController { get; } = ingameViewControl;

    public static Widget Build()
    {
        var (loading, ingame) = (LoadingViewController.Build(), IngameViewController.Build());
        return Ui.Stack(ingame.Node, loading.Node).Fill().With(new ViewManager(loading, ingame));
    }

    public void PlayClickButtonSound()
    {
        if (ServicesManager.Instance?.SoundManager is { } sound)
        {
            sound.PlayOneSound(sound.Button);
        }
    }

    /// <summary>Changes scene by way of the loading scene, after some game time.</summary>
    public void LoadScene(string sceneName, float delay) => Invoke(
        () =>
        {
            // Set before the load, because SceneLoader reads the target in its Start.
            SceneLoader.targetScene = sceneName;
            Stage.Current.Scenes.Load(SceneNames.Loading);
        },
        delay);

    public IEnumerator<Wait> OnLoadingSceneDone(string sceneName)
    {
        if (sceneName == SceneNames.Ingame)
        {
            // The node goes first: hiding it in the loading scene lets OnDisable reset the view's
            // listening flag, so OnShow can subscribe afresh once it is back.
            IngameViewController.Node.Show();
            IngameViewController.OnShow();
            yield return Wait.For(LoadingViewController.Lift(CurtainSeconds));
        }
        else if (sceneName == SceneNames.Loading)
        {
            LoadingViewController.Node.Show();
            LoadingViewController.OnShow();
            IngameViewController.Node.Hide();
        }
    }

    protected override void OnCreate()
    {
        if (!RegisterIfFirst())
        {
            // A surplus manager removes its whole node, and with it the two views it was built
            // with.
            Node.DestroyNow();
        }
    }
}
