/*
 * Sends a typed partner code to the backend and shows the outcome through the loading panel. A
 * click or a submitted field reaches OnClick, and CreateReferral then locks the button, starts the
 * ReferralTimer and sends the code. Every answer ends in StopLoading, which may ask for the
 * first-activation reward before it closes the panel. The button is freed by the timer and not by
 * the answer.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Referrals;

namespace StackFusion.Game.Events.Referrals.Partner;

/// <summary>Sends a partner's code, collects the reward for the first one, and rests after every attempt.</summary>
public sealed class ActivatingReferralCodeButton(
    BackendClient _backend,
    PlayfabData _playfabData,
    Button _button,
    TextField _inputField,
    ReferralTimer _referralTimer,
    TimerText _timerText) : Component
{
    private const string Failed = "Marketplace_WrongTransaction";

    protected override void OnEnable()
    {
        Listen(_button.Clicked, OnClick);
        Listen(_inputField.Submitted, OnClick);
    }

    private void OnClick()
    {
        // Submitting the field does not go through the button, so the cooldown has to be checked
        // here as well.
        if (!_button.Interactable)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(_inputField.Text))
        {
            // Only the message is wanted here: no request is sent and no cooldown starts.
            StopLoading("NRS_FieldEmpty");
        }
        else
        {
            CreateReferral();
        }
    }

    private void CreateReferral()
    {
        LoadingPanel.Instance?.TurnOn();
        OnChangeInteractable(false);
        _referralTimer.InitializeTimer(OnChangeInteractable, OnTimerChange);

        var code = _inputField.Text.ToUpperInvariant();
        Log.Info($"Referral Code {code}");
        _backend.ExecuteCloudScript("CreateRefferal", OnSuccess, OnError, new { refferalPlayerId = code });
    }

    private void OnSuccess(FunctionResult result)
    {
        _playfabData.GetReferralPartnerId();
        StopLoading(result["Message"] ?? Failed);
    }

    private void OnError(BackendError error) => StopLoading(Failed);

    private void StopLoading(string message)
    {
        _inputField.Text = "";

        // Entering the same code again is how a player gets a reward whose payment failed.
        var hasPartner =
            message is ReferralMessages.AddedCode or ReferralMessages.ChangedCode or ReferralMessages.SameCode;
        // On this path the panel stays up until the second request answers, and the text then
        // tells of the gift instead of the code.
        if (hasPartner && _playfabData.FirstActivation == FirstActivation.Open)
        {
            _playfabData.AddPlayerFirstActiationReferralReward(paid =>
                LoadingPanel.Instance?.TurnOff(Loc.Get(paid ? "FirstActivationReward" : "Referral_GiftFailed")));
        }
        else
        {
            LoadingPanel.Instance?.TurnOff(Loc.Get(message));
        }
    }

    /// <summary>
    /// Button and countdown are opposites: the time left shows just while the button is locked. The
    /// timer calls this with true when it runs out.
    /// </summary>
    private void OnChangeInteractable(bool state)
    {
        _button.Interactable = state;
        _timerText.Node.SetActive(!state);
    }

    private void OnTimerChange(TimeSpan left) => _timerText.Show(left);
}
