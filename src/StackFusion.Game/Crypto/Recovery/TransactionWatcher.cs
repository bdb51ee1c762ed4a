using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Hashes;

namespace StackFusion.Game.Crypto.Recovery;

/// <summary>Finds a deposit that an earlier run left unfinished, and offers to finish it.</summary>
public sealed class TransactionWatcher(
    PlayfabData _hub,
    WalletServices _wallet,
    Bank _bank,
    Widget _failedPanel,
    Widget _needConnect,
    Button _walletButton) : Component
{
    private const double CheckSeconds = 8;
    private const double ButtonSeconds = 2;

    private HashData HashData => _wallet.HashData;

    public void OpenContinuePanel() => ContinueOnceConnected().Forget();

    protected override void Start() => Watch().Forget();

    private async Task Watch()
    {
        _walletButton.Interactable = false;
        await Delay(CheckSeconds);
        await (_hub.WalletEnabled ? Task.CompletedTask : WalletSwitchedOn());
        Check().Forget();
        await Delay(ButtonSeconds);
        _walletButton.Interactable = true;
    }

    // On a bad connection, the title data that switches the wallet on comes later than the check.
    private Task WalletSwitchedOn()
    {
        var on = new TaskCompletionSource();
        ListenAlways(_hub.TitleDataLoaded, () =>
        {
            if (_hub.WalletEnabled)
            {
                on.TrySetResult();
            }
        });
        return on.Task;
    }

    private async Task Check()
    {
        // One failed or slow read is no reason to alarm the player.
        if (!HashData.LastTransactionEnded() && !HashData.NamesDeposit(HashData.ConnectedHashStatus))
        {
            await HashData.GetConnectedHashStatus();
        }

        _failedPanel.SetActive(!HashData.LastTransactionEnded());
    }

    private async Task ContinueOnceConnected()
    {
        _failedPanel.Hide();
        _needConnect.Show();
        if (await _wallet.Web3.CurrentUser() is null)
        {
            _wallet.Login.Connect();
            return;
        }

        _needConnect.Hide();
        await Continue();
    }

    private async Task Continue() => _failedPanel.SetActive(await _bank.TryAccrueBeforeFailed() == Accrual.Missed);
}
