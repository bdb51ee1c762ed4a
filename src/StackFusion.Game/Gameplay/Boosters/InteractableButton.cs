namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>Locks a button for some real time after each click, so that a double click buys once.</summary>
public sealed class InteractableButton(Button _button, float _timeout = 3) : Component
{
    public void ClickButton()
    {
        _button.Interactable = false;
        InvokeInRealTime(() => _button.Interactable = true, _timeout);
    }

    protected override void OnEnable() => Listen(_button.Clicked, ClickButton);
}
