/*
 * Combines a transfer's amounts and addresses with the token's contract data, taken from the chain
 * settings, into a TransactionData. The direction chosen here also decides which cloud function
 * the result names.
 */
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>Describes transfers of the tokens that the settings name.</summary>
public sealed class TransactionBuilder(ChainSettings _chain)
{
    public string QuillWalletAddress => _chain.DepositWallet;

    public TransactionData ToCryptoWallet(CryptoTransaction cryptoTransaction, TokenName tokenName) =>
        new(TransactionType.ToCryptoWallet, new TokenData(tokenName, _chain), cryptoTransaction);

    public TransactionData ToIngameWallet(CryptoTransaction cryptoTransaction, TokenName tokenName) =>
        new(TransactionType.ToIngameWallet, new TokenData(tokenName, _chain), cryptoTransaction);

    /// <summary>
    /// For callers that hold the direction as a value. An undefined direction throws, as does an
    /// unknown token, which fails inside TokenData.
    /// </summary>
    public TransactionData GetCurrentTransaction(
        TransactionType transactionType, CryptoTransaction cryptoTransaction, TokenName tokenName) =>
        transactionType switch
        {
            TransactionType.ToCryptoWallet => ToCryptoWallet(cryptoTransaction, tokenName),
            TransactionType.ToIngameWallet => ToIngameWallet(cryptoTransaction, tokenName),
            _ => throw new ArgumentException("Invalid Quill Transaction Data"),
        };
}
