namespace StackFusion.Game.Crypto.Link;

/// <summary>The steps of the wallet sign-in, in their order.</summary>
public enum WalletAuthState
{
    None,
    PreInitialized,
    Initializing,
    Initialized,
    WalletConnecting,
    WalletConnected,
    WalletSigning,
    WalletSigned,
    MoralisLoggingIn,
    MoralisLoggedIn,
    Disconnecting,
    Disconnected,
}
