namespace StackFusion.Game.Shell.Messages;

/// <summary>The overlay that blocks the screen while a request is under way.</summary>
public sealed class LoadingPanel(Widget _panel, MessageManager _messageManager) : Service<LoadingPanel>
{
    public bool IsOn => _panel.ActiveSelf;

    public static Widget BuildPanel()
    {
        var panel = Ui.Overlay(Ui.Column(Space.Medium, Ui.Spinner(64), Ui.Strong("Common_Loading")));

        // It blocks at once but appears gradually, so that a quick answer does not flash the screen.
        return panel.Named("Loading").With(new Animator(new AnimationClip(0.3f, t => panel.Alpha = Ease.In(t))));
    }

    public void TurnOn() => _panel.Show();

    public void TurnOff(string? message = null)
    {
        _panel.Hide();
        if (message is not null)
        {
            _messageManager.ShowMessage(message);
        }
    }

    protected override void Start() => RegisterIfFirst();
}
