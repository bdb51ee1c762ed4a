/*
 * Pays tokens out from the game to the player's wallet. Withdraw announces the sending, builds a
 * request for the connected user and hands it to the transaction manager. A returned hash is shown
 * in the hash dialog and then saved by a routine, which also refreshes the balance later. Failures
 * end in a notice that separates a refusal from an unknown result.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Banking;

public sealed partial class Bank
{
    private const double PayoutRefreshDelay = 10;
    private const string SendingNotice = "Bank_Sending";

    public void TransferToCryptoWallet(TransactionData transfer) => Withdraw(transfer).Forget();

    private async Task Withdraw(TransactionData transfer)
    {
        if (_hub.WK <= 0)
        {
            return;
        }

        WalletParts.Tell(SendingNotice, transfer.TokenData.TokenName);
        if (await GetRefillRequest(transfer) is not { } request)
        {
            return;
        }

        try
        {
            var manager = new CryptoTransactionManager(transfer, _wallet.Web3);
            // No hash means that the payout was turned down without an exception.
            if (await manager.TransferToCryptoWallet(request.GetRequestParams()) is not { } hash)
            {
                WalletParts.Tell("Bank_PayoutRefused");
                return;
            }

            Log.Info(hash);
            // Takes back the notice told above, so key and token must match those given to Tell.
            WalletParts.TakeBack(SendingNotice, transfer.TokenData.TokenName);
            _panels.HashInfo.Show();
            _panels.PayoutHash.UpdateLastHash();
            StartRoutine(ToConnectedSave(transfer, hash));
        }
        catch (BackendException failure)
        {
            Log.Error($"The payout failed: {failure.Message}");
            // Anything but a refusal leaves open whether the payout went through, so the notice
            // says so and the balance is fetched anew.
            WalletParts.Tell(failure.IsRefusal ? "Bank_PayoutRefused" : "Bank_PayoutUnknown");
            _hub.GetCurrensyData();
        }

        WalletChanged.Raise();
    }

    private async Task<PlayfabRefillRequest?> GetRefillRequest(TransactionData transfer)
    {
        var (token, chainSide) = (transfer.TokenData.TokenName, transfer.CryptoTransaction);
        return await ConnectedUser() is { } user
            ? new PlayfabRefillRequest(token, chainSide.AddressTo, chainSide.AssetAmount, user.UserToken)
            : null;
    }

    /// <summary>
    /// Save waits 1 second before its call, so the balance is fetched about 11 seconds after the
    /// hash arrived.
    /// </summary>
    private IEnumerator<Wait> ToConnectedSave(TransactionData transfer, string hash)
    {
        yield return Wait.For(Save("SaveToWalletHash", transfer, hash));
        yield return Wait.RealSeconds(PayoutRefreshDelay);
        _hub.GetCurrensyData();
    }
}
