using StackFusion.Game.Crypto.Practice;

namespace StackFusion.Game.Crypto.Link;

/// <summary>The link between the game and the wallet app.</summary>
public sealed class WalletLink(PracticeWallet app)
{
    private const string KeptLinkKey = "__WALLETCONNECT_SESSION__";

    public PracticeWallet App { get; } = app;

    public Signal Connected { get; } = new();

    public static void ForgetKeptLink() => Stage.Current.Platform.Prefs.DeleteKey(KeptLinkKey);

    public void OpenWalletApp() => App.Open();

    /// <summary>Makes the link and returns the wallet's address.</summary>
    /// <exception cref="WalletRejectedException">The player did not approve.</exception>
    public async Task<string> Connect()
    {
        var address = await App.Link();
        Connected.Raise();
        return address;
    }
}
