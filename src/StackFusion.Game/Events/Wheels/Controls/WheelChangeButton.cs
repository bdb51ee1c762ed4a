namespace StackFusion.Game.Events.Wheels.Controls;

/// <summary>The switch between the two wheels. It starts on the standard one whenever the window opens.</summary>
/// <param name="_exits">The ways out of the window and of its mode, which a spin locks along with the switch.</param>
public sealed class WheelChangeButton(
    Button _button, Widget _switchTransform, WheelTab _toStandard, WheelTab _toPremium, Widget[] _exits) : Component
{
    private const float KnobTravel = 14;
    private const float SlideSeconds = 0.5f;
    private const float LockedAlpha = 0.6f;

    private WheelTab? _current;

    /// <summary>A spin is under way.</summary>
    public bool IsLocked => !_button.Interactable;

    public void OnClick() => Switch();

    public void Switch() => SwitchTo(_current == _toStandard ? _toPremium : _toStandard);

    public void SwitchToStandard() => SwitchTo(_toStandard);

    public void SwitchToPremium() => SwitchTo(_toPremium);

    public void Disable() => SetInteractable(false);

    public void Enable() => SetInteractable(true);

    protected override void OnEnable()
    {
        Listen(_button.Clicked, OnClick);
        Listen(_toStandard.Button.Clicked, SwitchToStandard);
        Listen(_toPremium.Button.Clicked, SwitchToPremium);
        Enable();
        SwitchToStandard();
    }

    private void SwitchTo(WheelTab tab)
    {
        if (tab == _current)
        {
            return;
        }

        _current = tab;
        _toStandard.SetChosen(tab == _toStandard);
        _toPremium.SetChosen(tab == _toPremium);
        _switchTransform.KillTweens();
        _switchTransform.MoveTo(new Vector2(tab == _toPremium ? KnobTravel : -KnobTravel, 0), SlideSeconds);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var control in (Widget[])[_button, _toStandard.Button, _toPremium.Button, .. _exits])
        {
            (control.Interactable, control.Alpha) = (interactable, interactable ? 1 : LockedAlpha);
        }
    }
}
