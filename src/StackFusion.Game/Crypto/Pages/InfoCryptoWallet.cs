/*
 * Shows a dialog that explains the wallet, and remembers in the preferences that the player has
 * gone on from it. WalletUI reads WasPassed to choose between this dialog and a sign-in, and
 * listens to Passed to open the wallet page.
 */
namespace StackFusion.Game.Crypto.Pages;

/// <summary>Explains the wallet, once per installation, before the first sign-in.</summary>
public sealed class InfoCryptoWallet(string _walletAppPage) : Component
{
    /// <summary>
    /// Despite the wording of the key, "True" under it means that the explanation is done with.
    /// </summary>
    private const string PassedKey = "NeedInfo";
    private const string Yes = "True";

    public bool WasPassed => Prefs.GetString(PassedKey) == Yes;

    /// <summary>Raised when the player wants to go on to the wallet.</summary>
    public Signal Passed { get; } = new();

    public static InfoCryptoWallet Build(GameSettings settings)
    {
        var info = new InfoCryptoWallet(settings.Links.WalletApp);
        return Ui.Dialog("Info_Title",
                Ui.Spotlight(Ui.Icon("Wallet", 112), 220),
                Point("Shield", "Info_Key"),
                Point("WithdrawalKey", "Info_Withdraw"),
                Point("GoldCoin", "Info_Deposit"),
                WalletParts.NoValueNotice(),
                Ui.PrimaryButton("Info_Open").Does(info.OpenWallet),
                Ui.QuietButton("Info_Apps", Ui.Glyph("Link", 20, Palette.SoftInk)).Does(info.OpenDownloadMetamask))
            .Attach(info);
    }

    public void OpenWallet()
    {
        // Stored before Passed is raised, because WalletUI checks WasPassed in its answer and
        // would otherwise show this dialog again.
        Prefs.SetString(PassedKey, Yes);
        Prefs.Save();
        Node.Hide();
        Passed.Raise();
    }

    public void OpenDownloadMetamask() => Platform.Device.OpenUrl(_walletAppPage);

    private static Row Point(string icon, string key) => Ui.Row(12, Ui.Icon(icon, 44), Ui.Paragraph(key).Left());
}
