using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Views;

/// <summary>Shows the playing view, which holds the table's effects, while the session is playing.</summary>
public sealed class IngameViewController(Widget playingView) : Component
{
    private bool _listening;

    public Widget PlayingViewControl { get; } = playingView;

    public static IngameViewController Build()
    {
        var playing = new Widget().Fill().Hidden();
        return Ui.Stack(playing).Fill().Hidden().Attach(new IngameViewController(playing));
    }

    /// <summary>Follows the session from now on. The view outlives its sessions, and each calls this.</summary>
    public void OnShow()
    {
        if (!_listening)
        {
            _listening = true;
            Listen(IngameManager.GameStateChanged, OnGameStateChanged);
        }
    }

    protected override void OnDisable() => _listening = false;

    private void OnGameStateChanged(IngameState state) =>
        PlayingViewControl.SetActive(state == IngameState.Ingame_Playing);
}
