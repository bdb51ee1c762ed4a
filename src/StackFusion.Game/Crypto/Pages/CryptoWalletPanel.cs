/*
 * Shows the signed-in wallet's address, its four balances and its last deposit. Build makes the
 * widgets, gives the address label and the asset grid to the panel, and attaches the panel to the
 * page. Start asks for fresh balances; OnEnable fills in the address, listens for OnBalanceUpdated
 * and draws the figures held so far, and the signal redraws them when the answer comes.
 */
using StackFusion.Game.Crypto.Containers;
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Link;

namespace StackFusion.Game.Crypto.Pages;

/// <summary>The page of the connected wallet: its address and what it holds on the ledger.</summary>
public sealed class CryptoWalletPanel(WalletServices _wallet, Label _walletText, Widget containersParent) : Component
{
    private readonly ContainerIterator<AssetContainer, AssetContent> _cellAssetIterator =
        new(AssetContainer.Build, containersParent);

    private CryptoCurrency Held => _wallet.Currency;

    public static Widget Build(
        WalletServices wallet, GameSettings settings, Action continueDeposit, Action openAccrue, Action reconnect)
    {
        var (address, assets) = (WalletParts.Code(), Ui.Grid(2));
        var panel = new CryptoWalletPanel(wallet, address, assets);
        return Ui.Scroll(
                Ui.Card(Ui.Row(
                    WalletParts.Detail("Wallet_Address", address),
                    Ui.GlyphButton("Copy", 40).Does(panel.CopyAddressAsync),
                    Ui.GlyphButton("Refresh", 40).Does(wallet.Currency.UpdateCurrency))),
                assets,
                LastDeposit(wallet, settings, continueDeposit),
                Ui.MenuEntry("Accrue_Title", Ui.Glyph("Search", 28)).Does(openAccrue),
                Ui.Row(
                    Ui.QuietButton("Connect_Reconnect", Ui.Glyph("Link", 20, Palette.SoftInk)).Does(reconnect),
                    Ui.QuietButton("Connect_Disconnect", Ui.Glyph("Exit", 20, Palette.SoftInk)).Does(panel.Unsign)))
            .With(panel);
    }

    public void CopyAddressAsync()
    {
        Platform.Device.Clipboard = _walletText.Text;
        WalletParts.Tell("Common_Copied");
    }

    /// <summary>
    /// The login enters Disconnecting at once, and WalletUI answers that idle state by going back
    /// to the in-game page.
    /// </summary>
    public void Unsign() => _wallet.Login.Disconnect();

    protected override void Start() => Held.UpdateCurrency();

    protected override void OnEnable()
    {
        ShowAddress().Forget();
        Listen(Held.OnBalanceUpdated, UpdateAssetsText);
        // Drawn at once as well, because the signal comes only with the next answer; before the
        // first one the figures are 0.
        UpdateAssetsText();
    }

    private static Column LastDeposit(WalletServices wallet, GameSettings settings, Action continueDeposit)
    {
        var (rows, none) = (Ui.Column(), Ui.Hint("Wallet_NoDeposit"));
        var unfinished = Ui.Row(
            Ui.QuietButton("Recovery_Clear").Does(wallet.HashCleaner.Clear),
            Ui.SecondaryButton("Common_Continue").Tall(44).Does(continueDeposit));
        return Ui.Card(Ui.Heading("Wallet_LastDeposit"), rows, none, unfinished)
            .With(new AdvanceHashPanel(wallet.HashData, settings.Links.Explorer, rows, none, unfinished));
    }

    /// <summary>
    /// An empty text stands for no user, so the address of an earlier wallet does not stay in the
    /// label.
    /// </summary>
    private async Task ShowAddress() => _walletText.Text = (await _wallet.Web3.CurrentUser())?.WalletAddress ?? "";

    /// <summary>
    /// PEB, ORB and BUSD are whole numbers; BNB can have up to five decimals, and only below 1.
    /// </summary>
    private void UpdateAssetsText() => _cellAssetIterator.TrySupplementContainers(
    [
        new("PEB", $"{Held.PEB}", WalletParts.IconSprite("GoldCoin")),
        new("ORB", $"{Held.ORB}", WalletParts.IconSprite("ORB")),
        new("BUSD", $"{Held.BUSD}", WalletParts.IconSprite("BUSD")),
        new("BNB", $"{Held.BNB}", WalletParts.IconSprite("BNB")),
    ]);
}
