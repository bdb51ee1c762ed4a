/*
 * Mirrors the state of WalletLogin in a coloured light and a text. OnStatusChanged receives state
 * changes while the badge is enabled and picks the colour, and for connecting and disconnecting it
 * also starts the ring. FillWhile repeats the ring lap by lap, reading the login state anew after
 * each one. An optional cancel panel is shown and hidden along with the sign-in.
 */
using StackFusion.Game.Crypto.Link;

namespace StackFusion.Game.Crypto.Connection;

/// <summary>The badge that mirrors the wallet sign-in.</summary>
public sealed class WalletStatus(WalletLogin _login, StatusLight _light, Label _textStatus, Widget? _cancelPanel)
    : Component
{
    private const float FillSeconds = 1.5f;

    private static readonly Color Cyan = new(0, 255, 255);
    private static readonly Color Grey = new(128, 128, 128);
    private static readonly Color Green = new(0, 255, 0);
    private static readonly Color Yellow = new(255, 235, 4);
    private static readonly Color Red = new(255, 0, 0);

    /// <param name="cancelPanel">Shown from the start of a sign-in until it has succeeded or been turned down.</param>
    public static WalletStatus Build(WalletLogin login, Widget? cancelPanel = null)
    {
        var light = new StatusLight().Sized(28);
        var text = Ui.Strong();
        return Ui.Row(light, text).Hug().Attach(new WalletStatus(login, light, text, cancelPanel));
    }

    public void Reconnect() => StartRoutine(Reconnecting());

    protected override void OnEnable()
    {
        Listen(_login.StateChanged, OnStatusChanged);
        // The signal reports changes only, so the current state is applied by hand to catch what
        // happened while the badge was disabled.
        OnStatusChanged(_login.State);
    }

    private void OnStatusChanged(WalletAuthState state)
    {
        _textStatus.Localize($"WalletState_{state}");
        // WalletConnected has no case: only the text changes at once, and the light turns green
        // when the running lap ends.
        switch (state)
        {
            case WalletAuthState.Initializing:
                Show(Cyan, waiting: true);
                break;
            case WalletAuthState.Initialized:
                Show(Color.White, waiting: false);
                break;
            case WalletAuthState.WalletConnecting:
                _cancelPanel?.Show();
                ChangeToConnecting();
                break;
            case WalletAuthState.MoralisLoggedIn:
                ChangeToConnected();
                _cancelPanel?.Hide();
                break;
            case WalletAuthState.Disconnecting:
                ChangeToDisconnecting();
                break;
            case WalletAuthState.Disconnected:
                ChangeToDisconnected();
                break;
        }
    }

    private void Show(Color color, bool waiting)
    {
        _light.Color = color;
        // The cancel panel follows the waiting flag, so it appears during initialization and goes
        // away once that is done.
        _cancelPanel?.SetActive(waiting);
    }

    private void ChangeToConnected() => _light.Color = Green;

    private void ChangeToDisconnected() => _light.Color = Red;

    /// <summary>
    /// Reaching WalletConnected already counts as the expected end, although the sign-in itself
    /// goes on to a later state.
    /// </summary>
    private void ChangeToConnecting() =>
        FillWhile(WalletAuthState.WalletConnecting, Grey, WalletAuthState.WalletConnected, ChangeToConnected);

    private void ChangeToDisconnecting() =>
        FillWhile(WalletAuthState.Disconnecting, Yellow, WalletAuthState.Disconnected, ChangeToDisconnected);

    /// <summary>Fills the ring again and again while a state lasts, and marks its expected end.</summary>
    private void FillWhile(WalletAuthState state, Color color, WalletAuthState end, Action markEnd)
    {
        _light.Color = color;
        // The state is read only when a lap of 1.5 seconds is over. If connecting takes 4 seconds,
        // laps end at 1.5, 3 and 4.5 seconds, and the third one marks the end. In a state that is
        // neither the same nor the expected end, the laps stop and the colour is left to
        // OnStatusChanged.
        BorderFilling(() =>
        {
            if (_login.State == state)
            {
                FillWhile(state, color, end, markEnd);
            }
            else if (_login.State == end)
            {
                markEnd();
            }
        });
    }

    /// <summary>
    /// The action runs after the ring has filled, which is what lets FillWhile call itself without
    /// looping at once.
    /// </summary>
    private void BorderFilling(Action action) =>
        _light.Tween(FillSeconds, fill => _light.FillAmount = fill).Then(action);

    /// <summary>
    /// Leaves 3 seconds between ending the old session and starting the new one.
    /// </summary>
    private IEnumerator<Wait> Reconnecting()
    {
        _login.Disconnect();
        yield return Wait.Seconds(ConnectSystem.ReconnectDelay);
        _login.Connect();
    }
}
