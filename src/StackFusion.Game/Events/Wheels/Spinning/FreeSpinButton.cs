/*
 * Offers the free spin of the standard wheel and keeps its button and label in step with the
 * countdown. A change of the countdown or of the wheel's visibility leads to Refresh, which works
 * out the button's state anew. A click must pass the countdown check and, except for a VIP, a
 * rewarded advert before the base class's Spin locks the window and asks the backend.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Wheels.Controls;
using StackFusion.Game.Events.Wheels.Discs;
using StackFusion.Game.Events.Wheels.FreeSpins;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Events.Wheels.Spinning;

/// <summary>Spins the standard wheel for a free spin: after an advert, or at once for a VIP.</summary>
public sealed class FreeSpinButton(
    Button button,
    WheelChangeButton wheelChangeButton,
    BackendClient backend,
    PlayfabData _playfabData,
    StandartWheel _standartWheel,
    FreeSpinCountdown _countdown,
    Label _text) : SpinButton(button, wheelChangeButton, backend)
{
    public override void OnClick() => TryToSpin();

    public override void Disable()
    {
        base.Disable();
        ShowText();
    }

    public override void Enable()
    {
        // Replaces the base version, which would free the button regardless. EnableButtons on the
        // paid button lands here too, so a free spin that is used up stays barred when the window
        // is unlocked.
        Button.Interactable = _countdown.HasFreeSpin && _standartWheel.IsEnabled;
        ShowText();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_countdown.Changed, Refresh);
        Listen(_standartWheel.ShownOrHidden, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        // A countdown change in the middle of a spin must not make the button clickable again.
        if (!WheelChangeButton.IsLocked)
        {
            Enable();
        }
    }

    private void ShowText()
    {
        _text.SetActive(!_countdown.HasFreeSpin);
        _text.Text = _countdown.RechargeText;
    }

    private void TryToSpin()
    {
        if (!_countdown.HasFreeSpin)
        {
            return;
        }

        if (_playfabData.VIP)
        {
            SpinAfterCompleteVideo();
        }
        else if (Advertising.Instance is { IsRewardedReady: true } adverts)
        {
            adverts.ShowRewarded(_ => SpinAfterCompleteVideo());
        }
        else
        {
            LoadingPanel.Instance?.TurnOff(Loc.Get("Spin_NoAdvert"));
        }
    }

    private void SpinAfterCompleteVideo() => Spin("GetFreeReward", _standartWheel);
}
