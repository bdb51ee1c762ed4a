using StackFusion.Game.Crypto.Connection;
using StackFusion.Game.Crypto.Form;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Pages;

/// <summary>A page of the wallet screen, and the tab that stands for it.</summary>
public sealed record WalletPage(Button Tab, Widget Content);

/// <summary>
/// Switches the wallet screen's pages and opens the transfer form, after a sign-in where one is needed.
/// </summary>
public sealed class WalletUI(
    WalletServices _wallet,
    WalletPage _ingameWalletPanel,
    WalletPage _walletPanel,
    Widget _transferPanel,
    AddressPanel _addressPanel,
    InfoCryptoWallet _infoPanel) : Component
{
    // What the player asked for while no wallet was signed in.
    private Action? _wanted;

    public void OpenIngameWallet() => ShowPage(_ingameWalletPanel);

    public void OpenCryptoWallet() => WhenConnected(() =>
    {
        ShowPage(_walletPanel);
        _addressPanel.SetTransactionType(TransactionType.ToIngameWallet);
    }).Forget();

    public void OpenTransferPanel_ToIngame() => OpenTransferPanel(TransactionType.ToIngameWallet);

    public void OpenTransferPanel_ToConnected() => OpenTransferPanel(TransactionType.ToCryptoWallet);

    public void CloseWalletPanel()
    {
        _walletPanel.Content.Hide();
        Node.Hide();
    }

    protected override void Start() => ConnectSystem.SetupWeb3Async().Forget();

    protected override void OnEnable()
    {
        _wanted = null;
        OpenIngameWallet();
        Listen(_infoPanel.Passed, OpenCryptoWallet);
        Listen(_wallet.Login.StateChanged, OnLoginChanged);
    }

    private void OpenTransferPanel(TransactionType direction) => WhenConnected(() =>
    {
        _transferPanel.Show();
        _addressPanel.SetTransactionType(direction);
    }).Forget();

    private async Task WhenConnected(Action open)
    {
        _wanted = _infoPanel.WasPassed ? open : null;
        if (await UserConnected())
        {
            _wanted = null;
            open();
        }
    }

    /// <summary>Without a user, it explains the wallet the first time and starts a sign-in ever after.</summary>
    private async Task<bool> UserConnected()
    {
        if (await _wallet.Web3.CurrentUser() is not null)
        {
            return true;
        }

        if (_infoPanel.WasPassed)
        {
            _wallet.Login.Connect();
        }
        else
        {
            _infoPanel.Node.Show();
        }

        return false;
    }

    private void OnLoginChanged(WalletAuthState state)
    {
        if (state == WalletAuthState.MoralisLoggedIn)
        {
            _wanted?.Invoke();
            _wanted = null;
        }
        else if (_wallet.Login.IsIdle)
        {
            _wanted = null;
            OpenIngameWallet();
        }
    }

    private void ShowPage(WalletPage shown)
    {
        foreach (var page in (WalletPage[])[_ingameWalletPanel, _walletPanel])
        {
            page.Tab.SetChosen(page == shown);
            page.Content.SetActive(page == shown);
        }
    }
}
