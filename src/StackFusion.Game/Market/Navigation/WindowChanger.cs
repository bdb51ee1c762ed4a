namespace StackFusion.Game.Market.Navigation;

/// <summary>Keeps one of several windows open, and returns to the default one whenever it is shown.</summary>
public sealed class WindowChanger : Component
{
    private ChangeButton? _defaultChangeButton;
    private ChangeButton? _currentChangeButton;

    public Signal<ChangeButton> WindowSwitched { get; } = new();

    /// <summary>The first button that is added opens the default window.</summary>
    public ChangeButton Add(ChangeButton button)
    {
        _defaultChangeButton ??= button;
        return button;
    }

    protected override void OnEnable()
    {
        Listen(WindowSwitched, OnSwitchWindow);
        if (_defaultChangeButton is not null)
        {
            WindowSwitched.Raise(_defaultChangeButton);
        }
    }

    private void OnSwitchWindow(ChangeButton button)
    {
        // Hiding the open window would forget the player's sort order and scroll position.
        if (_currentChangeButton?.View == button.View)
        {
            button.Reselect();
            return;
        }

        _currentChangeButton?.Disable();
        button.Enable();
        _currentChangeButton = button;
    }
}
