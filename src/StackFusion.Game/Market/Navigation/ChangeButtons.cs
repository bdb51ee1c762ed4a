namespace StackFusion.Game.Market.Navigation;

/// <summary>A button that has a <see cref="WindowChanger"/> switch to its view.</summary>
public class ChangeButton(Button button, Node view, WindowChanger _windowChanger) : Component
{
    public Node View { get; } = view;

    protected Button Button { get; } = button;

    public virtual void Enable() => View.Show();

    public virtual void Disable() => View.Hide();

    /// <summary>The player chose the window that is open already, which stays as it is.</summary>
    public virtual void Reselect()
    {
    }

    protected override void OnEnable() => Listen(Button.Clicked, () => _windowChanger.WindowSwitched.Raise(this));
}

/// <summary>A tab that cannot be clicked while it is the chosen one.</summary>
public sealed class ScrollViewChangeButton(Button button, Node view, WindowChanger windowChanger)
    : ChangeButton(button, view, windowChanger)
{
    public override void Enable()
    {
        base.Enable();
        Button.Interactable = false;
    }

    public override void Disable()
    {
        base.Disable();
        Button.Interactable = true;
    }
}

/// <summary>An entry of the side menu, which closes once the entry is chosen.</summary>
public sealed class TradeMenuChangeButton(Button button, Node view, WindowChanger windowChanger, TradeMenu _menu)
    : ChangeButton(button, view, windowChanger)
{
    public override void Enable()
    {
        base.Enable();
        _menu.Hide();
    }

    public override void Reselect() => _menu.Hide();
}
