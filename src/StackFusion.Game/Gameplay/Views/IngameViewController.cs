using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Views;

/// <summary>Shows the playing view, which holds the table's effects, while the session is playing.</summary>
public sealed class IngameViewController(Widget playingView) : Component
{
    public Widget PlayingViewControl { get; } = playingView;

    public static IngameViewController Build()
    {
        var playing = new Widget().Fill().Hidden();
        return Ui.Stack(playing).Fill().Hidden().Attach(new IngameViewController(playing));
    }

    protected override void OnEnable() => Listen(
        IngameManager.GameStateChanged, state => PlayingViewControl.SetActive(state == IngameState.Ingame_Playing));
}
