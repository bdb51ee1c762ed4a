using System.Text.Json;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Crypto.Banking;

/// <summary>
/// Carries out the transfers that the player confirms. Each flow is handed its own transfer, so flows may overlap.
/// </summary>
public sealed partial class Bank(
    BackendClient _backend,
    PlayfabData _hub,
    Web3Client _web3,
    WalletLink _link,
    HashData _hashData,
    HashCleaner _hashCleaner,
    BankPanels _panels) : Component
{
    private const double SaveDelay = 1;
    private const double PayoutRefreshDelay = 10;

    /// <summary>The transfer that the form verified last.</summary>
    public TransactionData? TransactionData { get; private set; }

    /// <summary>Raised when tokens may have entered or left the wallet.</summary>
    public Signal WalletChanged { get; } = new();

    public void GetTransactionManager(TransactionData transactionData) => TransactionData = transactionData;

    public void TransferToCryptoWallet(TransactionData transfer) => Withdraw(transfer).Forget();

    private static void Tell(string key, params object?[] values) =>
        MessageManager.Instance?.ShowMessage(Loc.Format(key, values));

    private async Task Withdraw(TransactionData transfer)
    {
        if (_hub.WK <= 0)
        {
            return;
        }

        var (token, chainSide) = (transfer.TokenData.TokenName, transfer.CryptoTransaction);
        Tell("Bank_Sending", token);
        if (await ConnectedUser() is not { } user)
        {
            return;
        }

        try
        {
            var request = new PlayfabRefillRequest(token, chainSide.AddressTo, chainSide.AssetAmount, user.UserToken);
            var manager = new CryptoTransactionManager(transfer, _web3);
            if (await manager.TransferToCryptoWallet(request.GetRequestParams()) is not { } hash)
            {
                Tell("Bank_PayoutRefused");
                return;
            }

            Log.Info(hash);
            _panels.HashInfo.Show();
            _panels.PayoutHash.UpdateLastHash();
            StartRoutine(ToConnectedSave(transfer, hash));
        }
        catch (BackendException failure)
        {
            Log.Error($"The payout failed: {failure.Message}");
            Tell(failure.IsRefusal ? "Bank_PayoutRefused" : "Bank_PayoutUnknown");
            _hub.GetCurrensyData();
        }

        WalletChanged.Raise();
    }

    private async Task<WalletUser?> ConnectedUser()
    {
        var user = await _web3.CurrentUser();
        if (user is null)
        {
            Tell("Bank_NotConnected");
            Log.Error("Not connected");
        }

        return user;
    }

    private IEnumerator<Wait> ToConnectedSave(TransactionData transfer, string hash)
    {
        yield return Wait.For(Save("SaveToWalletHash", transfer, hash));
        yield return Wait.RealSeconds(PayoutRefreshDelay);
        _hub.GetCurrensyData();
    }

    private IEnumerator<Wait> Save(string function, TransactionData transfer, string hash)
    {
        yield return Wait.Seconds(SaveDelay);
        var transaction = JsonSerializer.Serialize(transfer);
        _backend.ExecuteCloudScript(
            function, _ => { }, _ => Log.Error("error!"), new { transaction, hash }, logEvent: true);
    }
}
