using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Gameplay.Views;

/// <summary>Switches the views that outlive the scenes, and lie between the table and a scene's interface.</summary>
public sealed class ViewManager(Widget _loadingView, IngameViewController ingameView) : Service<ViewManager>
{
    public IngameViewController IngameViewController { get; } = ingameView;

    public static Widget Build()
    {
        var ingame = IngameViewController.Build();
        var curtain = new Widget().Fill().On(new Box(Palette.Backdrop));
        return Ui.Stack(ingame.Node, curtain).Fill().With(new ViewManager(curtain, ingame));
    }

    public void PlayClickButtonSound() => ServicesManager.Instance?.SoundManager.PlayOneSound(Sounds.Click);

    public IEnumerator<Wait> OnLoadingSceneDone(string sceneName)
    {
        if (sceneName == SceneNames.Ingame)
        {
            IngameViewController.Node.Show();
            yield return Wait.For(LiftCurtain());
        }
    }

    protected override void OnCreate()
    {
        if (!RegisterIfFirst())
        {
            Node.DestroyNow();
        }
    }

    private IEnumerator<Wait> LiftCurtain()
    {
        const float Seconds = 0.2f;
        _loadingView.FadeTo(0, Seconds);
        yield return Wait.Seconds(Seconds);
        _loadingView.Hide();
    }
}
