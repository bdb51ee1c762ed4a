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
        OnStatusChanged(_login.State);
    }

    private void OnStatusChanged(WalletAuthState state)
    {
        _textStatus.Localize($"WalletState_{state}");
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
                FillWhile(state, Grey, WalletAuthState.WalletConnected, Green);
                break;
            case WalletAuthState.MoralisLoggedIn:
                Show(Green, waiting: false);
                break;
            case WalletAuthState.Disconnecting:
                FillWhile(state, Yellow, WalletAuthState.Disconnected, Red);
                break;
            case WalletAuthState.Disconnected:
                _light.Color = Red;
                break;
        }
    }

    private void Show(Color color, bool waiting)
    {
        _light.Color = color;
        _cancelPanel?.SetActive(waiting);
    }

    /// <summary>Fills the ring again and again while a state lasts, and marks its expected end with a colour.</summary>
    private void FillWhile(WalletAuthState state, Color color, WalletAuthState end, Color endColor)
    {
        _light.Color = color;
        _light.Tween(FillSeconds, fill => _light.FillAmount = fill).Then(() =>
        {
            if (_login.State == state)
            {
                FillWhile(state, color, end, endColor);
            }
            else if (_login.State == end)
            {
                _light.Color = endColor;
            }
        });
    }

    private IEnumerator<Wait> Reconnecting()
    {
        _login.Disconnect();
        yield return Wait.Seconds(ConnectSystem.ReconnectDelay);
        _login.Connect();
    }
}
