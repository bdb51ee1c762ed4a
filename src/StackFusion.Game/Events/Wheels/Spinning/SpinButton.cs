/*
 * Carries out the part of a spin that the free and the paid button share. Spin locks the window,
 * raises StartedSpin on the wheel and starts a routine that calls the backend after a pause. An
 * item id in the answer becomes the wheel's target, while a refusal or an error shows a message
 * and stops the wheel. No path here unlocks the window again; that takes a call of EnableButtons.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Events.Wheels.Controls;
using StackFusion.Game.Events.Wheels.Discs;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Events.Wheels.Spinning;

/// <summary>A way to spin. It locks the window, sets a wheel turning and asks the backend for the prize.</summary>
public abstract class SpinButton(Button button, WheelChangeButton wheelChangeButton, BackendClient _backend) : Component
{
    private const float SuspenseSeconds = 3;

    public Button Button { get; } = button;

    /// <summary>The window's other spin button, which is locked and unlocked along with this one.</summary>
    public SpinButton? OtherButton { get; set; }

    protected WheelChangeButton WheelChangeButton { get; } = wheelChangeButton;

    public abstract void OnClick();

    public virtual void Disable() => Button.Interactable = false;

    public virtual void Enable() => Button.Interactable = true;

    public void DisableButtons()
    {
        Disable();
        // Calls Disable and not DisableButtons, because two buttons that name each other would
        // otherwise recurse without end.
        OtherButton?.Disable();
        WheelChangeButton.Disable();
    }

    public void EnableButtons()
    {
        Enable();
        OtherButton?.Enable();
        WheelChangeButton.Enable();
    }

    /// <summary>
    /// An override has to call this one, or clicks no longer reach OnClick.
    /// </summary>
    protected override void OnEnable() => Listen(Button.Clicked, OnClick);

    protected void Spin(string functionName, Wheel wheel)
    {
        DisableButtons();
        wheel.StartedSpin.Raise();
        StartRoutine(RequestingRewardItem(functionName, wheel));
    }

    private static void StopWithoutPrize(Wheel wheel, string messageKey)
    {
        MessageManager.Instance?.ShowMessage(Loc.Get(messageKey));
        wheel.SuddenStop();
    }

    private IEnumerator<Wait> RequestingRewardItem(string functionName, Wheel wheel)
    {
        // The request goes out only after this pause, so the backend's own delay comes on top of
        // the three seconds.
        yield return Wait.RealSeconds(SuspenseSeconds);
        _backend.ExecuteCloudScript(
            functionName,
            answer =>
            {
                if (answer["ItemId"] is { } id)
                {
                    wheel.SetTargetAngle.Raise(id);
                }
                else
                {
                    StopWithoutPrize(wheel, "Spin_Refused");
                }
            },
            error =>
            {
                Log.Error(error.ErrorMessage);
                StopWithoutPrize(wheel, "Spin_Failed");
            });
    }
}
