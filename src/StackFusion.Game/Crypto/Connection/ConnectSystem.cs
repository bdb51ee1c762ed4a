/*
 * Offers the player the dialogs for linking a wallet and passes their choices to WalletLogin.
 * AddTo builds both dialogs, registers the system as a service and wires the buttons. A
 * reconnection is a disconnection, a pause and then an ordinary Connect.
 */
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Elements;

namespace StackFusion.Game.Crypto.Connection;

/// <summary>Connects, disconnects and reconnects the wallet. No run reuses the link of an earlier one.</summary>
public sealed class ConnectSystem(WalletLogin _login, Widget _connectPanel, Widget _reconnectPanel) : Component
{
    /// <summary>
    /// Counted in seconds; WalletStatus uses the same pause for its own reconnection.
    /// </summary>
    public const double ReconnectDelay = 3;

    public static ConnectSystem AddTo(MainScene scene, WalletLogin login)
    {
        var connect = Ui.PrimaryButton("Connect_Connect");
        var connectPanel = scene.AddWindow(Ui.Dialog("Connect_Title",
            Ui.Icon("Wallet", 96), Ui.Paragraph("Connect_Text"), WalletParts.NoValueNotice(), connect));

        var reconnect = Ui.PrimaryButton("Connect_Reconnect");
        var disconnect = Ui.SecondaryButton("Connect_Disconnect");
        var reconnectPanel = scene.AddWindow(Ui.Dialog("Connect_LinkedTitle",
            Ui.Icon("Shield", 96),
            WalletStatus.Build(login).Node,
            Ui.Paragraph("Connect_LinkedText"),
            Ui.Row(disconnect, reconnect)));

        var system = scene.AddService(new ConnectSystem(login, connectPanel, reconnectPanel));
        var locker = reconnectPanel.Attach(new ButtonLocker());
        connect.Does(system.Connect);
        // The second handler locks the button, so that further clicks do not start overlapping
        // reconnections during the pause.
        reconnect.Does(system.Reconnect).Does(() => locker.LockButton(reconnect));
        disconnect.Does(system.Disconnect).Does(reconnectPanel.Hide);
        return system;
    }

    public bool ConnectingIsAvaliable() => _login.IsIdle;

    public void OpenConnectPanel() => _connectPanel.Show();

    public void OpenReconnectPanel() => _reconnectPanel.Show();

    public void Connect()
    {
        _login.Connect();
        _connectPanel.Hide();
    }

    public void Disconnect() => _login.Disconnect();

    public static Task SetupWeb3Async() => Web3Client.SetUpWeb3();

    /// <summary>
    /// The panel stays open through the 3 seconds and is hidden only after Connect has been called.
    /// The pause runs in real time, separating the old session's end from the new sign-in.
    /// </summary>
    public void Reconnect()
    {
        Disconnect();
        InvokeInRealTime(
            () =>
            {
                Connect();
                _reconnectPanel.Hide();
            },
            ReconnectDelay);
    }

    /// <summary>
    /// Drops a link kept from an earlier run, so this run begins without one.
    /// </summary>
    protected override void Start() => WalletLink.ForgetKeptLink();
}
