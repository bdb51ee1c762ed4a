/*
 * Carries out the single transfer described by its TransactionData, in either direction. A
 * withdrawal is one cloud function call that returns the payout's hash. A deposit is a token
 * contract call signed by the connected wallet; it is stored as a PendingDeposit once signed, and
 * its hash is recorded after the send succeeds.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Link;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>
/// Carries one transfer out. A failed call or a rejected signature reaches the caller as an exception.
/// </summary>
public sealed class CryptoTransactionManager(TransactionData transactionData, Web3Client _web3)
{
    public TransactionData TransactionData { get; } = transactionData;

    /// <summary>Returns the payout's hash, or null when the backend refused and took nothing.</summary>
    public async Task<string?> TransferToCryptoWallet(IReadOnlyDictionary<string, string> trxParams)
    {
        var hash = (await _web3.RunCloudFunction(TransactionData.FunctionTitle, trxParams)).Text;
        // A refused payout is stored as an empty string, which replaces the hash of the previous
        // withdrawal.
        StoredHashes.Write(TransactionType.ToCryptoWallet, hash ?? "");
        return hash;
    }

    public async Task<CryptoTransaction> TransferToIngameWallet()
    {
        var transaction = TransactionData.CryptoTransaction;
        var hash = await SendTransactionToConnectedWallet(transaction);
        transaction.SetTransactionHash(hash);
        StoredHashes.Write(TransactionType.ToIngameWallet, hash);
        return transaction;
    }

    private TransferFunction ContractFunction()
    {
        var token = TransactionData.TokenData;
        return _web3.TransferFunction(
            $"{token.TokenName}", token.ABI, Chain.Id, token.TokenContract, token.FunctionFromABI);
    }

    private async Task<string> SendTransactionToConnectedWallet(CryptoTransaction transaction)
    {
        PendingDeposit? pending = null;
        var function = ContractFunction();
        // Attached before sending, so that the signed deposit is already on the device if the send
        // is cut short.
        function.Signed.Add(signed =>
        {
            pending = new PendingDeposit(signed.Hash, TransactionData.TokenData.TokenName, signed.Raw);
            pending.Store();
        });

        try
        {
            // The asset amount is in whole tokens and is scaled to the contract's smallest unit: 3
            // becomes 3 followed by Chain.Decimals zeros. The native value is 0 because the tokens
            // move through the contract.
            return await function.SendTransaction(
                transaction.AddressFrom ?? "",
                GasSettings.DefaultGasLimit,
                GasSettings.DefaultGasPrice,
                value: 0,
                (transaction.AddressTo, transaction.AssetAmount * BigInteger.Pow(10, Chain.Decimals)));
        }
        catch (BackendException)
        {
            // Drops the record stored on signing. If nothing was signed the hash is null, which
            // matches no stored deposit, so nothing is deleted.
            PendingDeposit.Forget(pending?.Hash);
            throw;
        }
    }
}
