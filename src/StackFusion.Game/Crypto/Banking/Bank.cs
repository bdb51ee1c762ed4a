using System.Text.Json;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Banking;

/// <summary>
/// Carries out the transfers that the player confirms. Each flow is handed its own transfer, so flows may overlap.
/// </summary>
public sealed partial class Bank(BackendClient _backend, PlayfabData _hub, WalletServices _wallet, BankPanels _panels)
    : Component
{
    private const double SaveDelay = 1;

    /// <summary>The transfer that the form verified last.</summary>
    public TransactionData? TransactionData { get; private set; }

    /// <summary>Raised when tokens may have entered or left the wallet.</summary>
    public Signal WalletChanged { get; } = new();

    public void GetTransactionManager(TransactionData transactionData) => TransactionData = transactionData;

    private async Task<WalletUser?> ConnectedUser()
    {
        var user = await _wallet.Web3.CurrentUser();
        if (user is null)
        {
            WalletParts.Tell("Bank_NotConnected");
            Log.Error("Not connected");
        }

        return user;
    }

    private IEnumerator<Wait> Save(string function, TransactionData transfer, string hash)
    {
        yield return Wait.Seconds(SaveDelay);
        var transaction = JsonSerializer.Serialize(transfer);
        _backend.ExecuteCloudScript(
            function, _ => { }, _ => Log.Error("error!"), new { transaction, hash }, logEvent: true);
    }
}
