/*
 * Lets the player link a wallet and then go on to the unfinished deposit. The two buttons trade
 * places with the login: once the link is made and a sign-in is under way Next is enabled, and
 * when the login falls back to idle Reconnect is. Next itself only asks the transaction watcher to
 * continue.
 */
using StackFusion.Game.Crypto.Connection;
using StackFusion.Game.Crypto.Link;

namespace StackFusion.Game.Crypto.Recovery;

/// <summary>Has the player connect the wallet before an unfinished deposit goes on.</summary>
public sealed class ReconnectPanel(
    WalletServices wallet, Button reconnectButton, Button _nextButton, TransactionWatcher _transactionWatcher)
    : ReconnectingPanel(wallet, reconnectButton)
{
    private const double OpeningHold = 3;
    private const double ConnectDelay = 1;
    private const double ReconnectHold = 20;
    private const double NextDelay = 2;

    protected override void OnEnable()
    {
        OffReconnect(OpeningHold);
        ShowWhetherConnected().Forget();
        Listen(ReconnectButton.Clicked, Reconnect);
        Listen(_nextButton.Clicked, () => Next().Forget());
        Listen(Wallet.Link.Connected, ButtonsMode);
        Listen(Wallet.Login.StateChanged, OnStateChanged);
    }

    private async Task ShowWhetherConnected() => _nextButton.Interactable = await Wallet.Web3.CurrentUser() is not null;

    private void ButtonsMode() => InvokeInRealTime(
        () =>
        {
            // Tested after the two-second delay, not when the link is made, so a sign-in that has
            // ended by then leaves the buttons as OnStateChanged set them.
            if (!Wallet.Login.IsIdle)
            {
                (_nextButton.Interactable, ReconnectButton.Interactable) = (true, false);
            }
        },
        NextDelay);

    // A sign-in that fails after the link was made must leave the player a way to try again.
    private void OnStateChanged(WalletAuthState state)
    {
        if (Wallet.Login.IsIdle)
        {
            (_nextButton.Interactable, ReconnectButton.Interactable) = (false, true);
        }
    }

    private void Reconnect() => InvokeInRealTime(
        () =>
        {
            Wallet.Login.Connect();
            OffReconnect(ReconnectHold);
        },
        ConnectDelay);

    private async Task Next()
    {
        // Asked again, because ButtonsMode can enable Next while the sign-in is still running and
        // there is no current user yet.
        if (await Wallet.Web3.CurrentUser() is not null)
        {
            _transactionWatcher.OpenContinuePanel();
        }
    }
}
