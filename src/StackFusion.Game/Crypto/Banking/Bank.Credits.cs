/*
 * Gets a sent deposit credited to the player's account. Poll and Retry are two schedules around
 * Attempt, and both go on only while the outcome is Missed. Attempt checks the connected user,
 * hands the deposit to the ledger again, and then asks the cloud function for the credit. A
 * deposit is dropped from PendingDeposit once it is credited or refused by rule.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Banking;

public sealed partial class Bank
{
    private const double PollSeconds = 45;
    private const int Polls = 5;
    private const int Retries = 3;

    /// <summary>
    /// Waits before each attempt, since the deposit has only just been sent. Five polls of 45
    /// seconds make 225 seconds of waiting, besides the time of the calls.
    /// </summary>
    private async Task<Accrual> Poll(TokenName token, string hash)
    {
        var outcome = Accrual.Missed;
        for (var poll = 0; poll < Polls && outcome == Accrual.Missed; poll++)
        {
            await Delay(PollSeconds);
            outcome = await Attempt(token, hash);
        }

        return outcome;
    }

    /// <summary>
    /// Makes its first attempt at once, unlike Poll, and makes three at most.
    /// </summary>
    private async Task<Accrual> Retry(TokenName token, string hash)
    {
        var outcome = Accrual.Missed;
        for (var retry = 0; retry < Retries && outcome == Accrual.Missed; retry++)
        {
            outcome = await Attempt(token, hash);
            await (outcome == Accrual.Abandoned ? Task.CompletedTask : Delay(PollSeconds));
        }

        return outcome;
    }

    // The request is made anew each time, since reconnecting the wallet changes its token.
    private async Task<Accrual> Attempt(TokenName token, string hash)
    {
        if (await GetAccrueRequest(token, hash) is not { } request)
        {
            return Accrual.Abandoned;
        }

        if (await LedgerRefuses(hash))
        {
            // Only a deposit that is still tracked stands in the record.
            if (PendingDeposit.IsTracked(hash))
            {
                // This must come before Forget, after which IsTracked could no longer tell that
                // the record belongs to this deposit.
                _wallet.HashCleaner.Clear();
            }

            PendingDeposit.Forget(hash);
            WalletParts.Tell("Bank_DepositRefused");
            return Accrual.Abandoned;
        }

        // A negative answer and a backend failure both end as Missed, which lets the calling loop
        // try again.
        if (!await TryGetFromAccrue(request, CloudFunctions.Credit(token)))
        {
            return Accrual.Missed;
        }

        PendingDeposit.Forget(hash);
        return Accrual.Credited;
    }

    /// <summary>
    /// Null means that no user is connected; ConnectedUser has already told the player, as
    /// Abandoned promises.
    /// </summary>
    private async Task<PlayfabAccrueRequest?> GetAccrueRequest(TokenName token, string hash) =>
        await ConnectedUser() is { } user ? new PlayfabAccrueRequest(hash, user.UserToken, token) : null;

    private async Task<bool> TryGetFromAccrue(PlayfabAccrueRequest request, string funcTitle)
    {
        _wallet.HashData.TryUpdateHash();
        try
        {
            return (await _wallet.Web3.RunCloudFunction(funcTitle, request.GetRequestParams())).AsBool == true;
        }
        catch (BackendException failure)
        {
            Log.Error($"A credit attempt failed: {failure.Message}");
            return false;
        }
    }

    /// <summary>Hands a deposit of this device in again, since its first sending may never have arrived.</summary>
    private async Task<bool> LedgerRefuses(string hash)
    {
        try
        {
            // A deposit that is not pending on this device has no raw transaction to send, and so
            // counts as not refused.
            if (PendingDeposit.Find(hash) is { } pending)
            {
                await _wallet.Web3.SendRawTransaction(pending.Raw);
            }

            return false;
        }
        catch (BackendException failure)
        {
            Log.Error($"The ledger did not take {hash}: {failure.Message}");
            // Only a refusal by rule is final. After other failures Attempt still asks for the
            // credit, as the ledger may already hold the deposit.
            return failure.IsByRule;
        }
    }
}
