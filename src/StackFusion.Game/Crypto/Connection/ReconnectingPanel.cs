namespace StackFusion.Game.Crypto.Connection;

/// <summary>A panel with a reconnect button that rests between attempts.</summary>
public abstract class ReconnectingPanel(WalletServices wallet, Button reconnectButton) : Component
{
    protected WalletServices Wallet { get; } = wallet;

    protected Button ReconnectButton { get; } = reconnectButton;

    protected void OffReconnect(double seconds)
    {
        ReconnectButton.Interactable = false;
        InvokeInRealTime(() => ReconnectButton.Interactable = true, seconds);
    }
}
