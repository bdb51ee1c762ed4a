/*
 * Checks once, shortly after the start, whether the last deposit is unfinished, and prompts the
 * player if so. Continuing requires a connected wallet: without one the connect dialog stays open
 * and a login starts, and its Next button comes back through OpenContinuePanel. With one, the bank
 * retries the deposit.
 */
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
    private const double ButtonSeconds = 10;

    private HashData HashData => _wallet.HashData;

    public void OpenContinuePanel() => ContinueOnceConnected().Forget();

    protected override void Start()
    {
        _walletButton.Interactable = false;
        InvokeInRealTime(() => Check().Forget(), CheckSeconds);
        // Due two seconds after the check, which gives the recovery prompt a chance to appear
        // before the wallet can be opened.
        InvokeInRealTime(() => _walletButton.Interactable = _hub.WalletEnabled, ButtonSeconds);
    }

    private async Task Check()
    {
        if (!_hub.WalletEnabled || HashData.LastTransactionEnded())
        {
            return;
        }

        // One failed or slow read is no reason to alarm the player.
        if (!HashData.NamesDeposit(HashData.ConnectedHashStatus))
        {
            await HashData.GetConnectedHashStatus();
        }

        // Read again after the await, since the refreshed status may show that the deposit has
        // ended.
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

    /// <summary>
    /// Only a missed accrual brings the prompt back; after any other outcome it stays hidden.
    /// </summary>
    private async Task Continue() => _failedPanel.SetActive(await _bank.TryAccrueBeforeFailed() == Accrual.Missed);
}
