namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>Locks a button for some real time after each click, so that a double click buys once.</summary>
public class InteractableButton(Button _button, float _timeout = 3) : Component
{
    public void ClickButton() => ClickButton(_button);

    public void ClickButton(Button button1)
    {
        button1.Interactable = false;
        InvokeInRealTime(() => button1.Interactable = true, _timeout);
    }

    protected override void OnEnable() => Listen(_button.Clicked, ClickButton);
}

/// <summary>The lock of a button that buys bombs.</summary>
public sealed class BuyBombInteractable(Button button) : InteractableButton(button);
