/*
 * Sends deposits from the wallet into the game and follows them to their credit. A new transfer is
 * sent, recorded as waiting and then polled, while the TryAccrueBeforeFailed methods take up an
 * earlier deposit with Retry. These paths meet in Follow, which uses _underWay to keep two flows
 * off one deposit, and Report closes the progress dialog and announces the result.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Practice;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Banking;

public sealed partial class Bank
{
    /// <summary>
    /// Holds the deposits that a flow is working on, with the hash in lower case. Follow adds an
    /// entry before its flow starts and removes it when the flow has returned.
    /// </summary>
    private readonly HashSet<(TokenName Token, string Hash)> _underWay = [];

    public void SendAssetToIngame(TransactionData transfer) => TransactionToIngame(transfer).Forget();

    /// <summary>
    /// Takes the recorded deposit up again. One that was credited to this account meanwhile is a success.
    /// </summary>
    public async Task<Accrual> TryAccrueBeforeFailed()
    {
        _panels.InProgress.Show();
        // The status has to be fetched before the record is read, or the decisions below would
        // rest on an old one.
        await _wallet.HashData.GetConnectedHashStatus();
        var record = _wallet.HashData.ConnectedHashStatus;
        if (!_wallet.HashData.LastTransactionEnded())
        {
            return HashData.NamesDeposit(record)
                ? await Follow(record.TokenName, record.Header, Retry)
                : Report(Accrual.Missed);
        }

        if (HashData.NamesDeposit(record) && record.Status == HashStatusType.Confirmed)
        {
            // The credit has already happened, so this flow makes no request. It still passes
            // through Follow, so that a flow already at work on the deposit remains the one to
            // report.
            return await Follow(record.TokenName, record.Header, (_, _) => Task.FromResult(Accrual.Credited));
        }

        WalletParts.Tell("Recovery_NothingToCredit");
        return Report(Accrual.Abandoned);
    }

    /// <summary>Has a deposit credited that the player names.</summary>
    public Task<Accrual> TryAccrueBeforeFailed(TokenName tokenName, string hash) => Follow(tokenName, hash, Retry);

    private async Task TransactionToIngame(TransactionData transfer)
    {
        // The user is checked first, so the wallet app is not opened without a connection. A null
        // hash ends the transfer here, because there is nothing to follow.
        if (await ConnectedUser() is null || await SendFromWallet(transfer) is not { } hash)
        {
            return;
        }

        var token = transfer.TokenData.TokenName;
        _wallet.HashData.FirstStatusUpdate(hash, HashStatusType.Waiting, token);
        StartRoutine(ToIngameSave(transfer, hash));
        WalletChanged.Raise();
        // Only Missed needs a notice: Credited shows the success dialog, Abandoned has been
        // explained, and UnderWay is reported by the other flow.
        if (await Follow(token, hash, Poll) == Accrual.Missed)
        {
            WalletParts.Tell("Bank_StillWaiting");
        }
    }

    private IEnumerator<Wait> ToIngameSave(TransactionData transfer, string hash) =>
        Save("SaveIngameHash", transfer, hash);

    private async Task<string?> SendFromWallet(TransactionData transfer)
    {
        _wallet.Link.OpenWalletApp();
        try
        {
            var manager = new CryptoTransactionManager(transfer, _wallet.Web3);
            return (await manager.TransferToIngameWallet()).TransactionHash;
        }
        catch (WalletRejectedException rejection)
        {
            // Turning the request down in the wallet is the player's own choice, so it is logged
            // without a notice.
            Log.Info(rejection.Message);
        }
        catch (BackendException failure)
        {
            Log.Error($"The deposit was not sent: {failure.Message}");
            WalletParts.Tell(failure.IsByRule ? "Bank_DepositRefused" : "Bank_NoHash");
        }

        return null;
    }

    /// <summary>Shows the progress of a deposit. One flow at a time works on it, so its end is reported once.</summary>
    private async Task<Accrual> Follow(TokenName token, string hash, Func<TokenName, string, Task<Accrual>> flow)
    {
        _panels.InProgress.Show();
        // Lower case makes 0xAB and 0xab the same deposit; the flow itself receives the hash as it
        // was given.
        var deposit = (token, hash.ToLowerInvariant());
        if (!_underWay.Add(deposit))
        {
            return Accrual.UnderWay;
        }

        var outcome = await flow(token, hash);
        // The entry goes before Report raises its signals, so a listener may take the deposit up
        // again.
        _underWay.Remove(deposit);
        return Report(outcome);
    }

    private Accrual Report(Accrual outcome)
    {
        _panels.InProgress.Hide();
        if (outcome == Accrual.Credited)
        {
            _panels.Success.Show();
            _hub.GetCurrensyData();
        }

        WalletChanged.Raise();
        return outcome;
    }
}
