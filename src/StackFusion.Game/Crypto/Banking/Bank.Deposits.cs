using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Practice;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Banking;

/// <summary>How an attempt to have a deposit credited ended.</summary>
public enum Accrual
{
    /// <summary>Not credited so far; it may be tried again.</summary>
    Missed,

    Credited,

    /// <summary>Trying again would not help, and the player has been told why.</summary>
    Abandoned,
}

public sealed partial class Bank
{
    private const double PollSeconds = 45;
    private const int Polls = 5;
    private const int Retries = 3;

    public void SendAssetToIngame(TransactionData transfer) => TransactionToIngame(transfer).Forget();

    /// <summary>Takes the recorded deposit up again. One that was credited meanwhile is a success.</summary>
    public Task<Accrual> TryAccrueBeforeFailed() => ShowingProgress(async () =>
    {
        await _hashData.GetConnectedHashStatus();
        var record = _hashData.ConnectedHashStatus;
        if (_hashData.LastTransactionEnded())
        {
            return Accrual.Credited;
        }

        return HashData.NamesDeposit(record) ? await Retry(record.TokenName, record.Header) : Accrual.Missed;
    });

    /// <summary>Has a deposit credited that the player names.</summary>
    public Task<Accrual> TryAccrueBeforeFailed(TokenName tokenName, string hash) =>
        ShowingProgress(() => Retry(tokenName, hash));

    private async Task TransactionToIngame(TransactionData transfer)
    {
        if (await ConnectedUser() is null || await SendFromWallet(transfer) is not { } hash)
        {
            return;
        }

        var token = transfer.TokenData.TokenName;
        _hashData.FirstStatusUpdate(hash, HashStatusType.Waiting, token);
        StartRoutine(Save("SaveIngameHash", transfer, hash));
        WalletChanged.Raise();
        if (await ShowingProgress(() => Poll(token, hash)) == Accrual.Missed)
        {
            Tell("Bank_StillWaiting");
        }
    }

    private async Task<string?> SendFromWallet(TransactionData transfer)
    {
        _link.OpenWalletApp();
        try
        {
            return (await new CryptoTransactionManager(transfer, _web3).TransferToIngameWallet()).TransactionHash;
        }
        catch (WalletRejectedException rejection)
        {
            Log.Info(rejection.Message);
        }
        catch (BackendException failure)
        {
            Log.Error($"The deposit was not sent: {failure.Message}");
            Tell(failure.IsByRule ? "Bank_DepositRefused" : "Bank_NoHash");
        }

        return null;
    }

    private async Task<Accrual> ShowingProgress(Func<Task<Accrual>> flow)
    {
        _panels.InProgress.Show();
        var outcome = await flow();
        _panels.InProgress.Hide();
        if (outcome == Accrual.Credited)
        {
            _panels.Success.Show();
            _hub.GetCurrensyData();
        }

        WalletChanged.Raise();
        return outcome;
    }

    private async Task<Accrual> Poll(TokenName token, string hash)
    {
        var outcome = Accrual.Missed;
        for (var poll = 0; poll < Polls && outcome == Accrual.Missed; poll++)
        {
            await Delay(PollSeconds);
            outcome = await TryGetFromAccrue(token, hash);
        }

        return outcome;
    }

    private async Task<Accrual> Retry(TokenName token, string hash)
    {
        var outcome = Accrual.Missed;
        for (var retry = 0; retry < Retries && outcome == Accrual.Missed; retry++)
        {
            outcome = await TryGetFromAccrue(token, hash);
            await (outcome == Accrual.Abandoned ? Task.CompletedTask : Delay(PollSeconds));
        }

        return outcome;
    }

    private async Task<Accrual> TryGetFromAccrue(TokenName token, string hash)
    {
        if (await ConnectedUser() is not { } user)
        {
            return Accrual.Abandoned;
        }

        _hashData.TryUpdateHash();
        if (await LedgerRefuses(hash))
        {
            _hashCleaner.Clear();
            Tell("Bank_DepositRefused");
            return Accrual.Abandoned;
        }

        try
        {
            var request = new PlayfabAccrueRequest(hash, user.UserToken, token);
            if ((await _web3.RunCloudFunction(CloudFunctions.Credit(token), request.GetRequestParams())).AsBool == true)
            {
                PendingDeposit.Forget(hash);
                return Accrual.Credited;
            }
        }
        catch (BackendException failure)
        {
            Log.Error($"A credit attempt failed: {failure.Message}");
        }

        return Accrual.Missed;
    }

    /// <summary>Hands a deposit of this device in again, since its first sending may never have arrived.</summary>
    private async Task<bool> LedgerRefuses(string hash)
    {
        try
        {
            if (PendingDeposit.Load() is { } pending && pending.Hash == hash)
            {
                await _web3.SendRawTransaction(pending.Raw);
            }

            return false;
        }
        catch (BackendException failure)
        {
            Log.Error($"The ledger did not take {hash}: {failure.Message}");
            return failure.IsByRule;
        }
    }
}
