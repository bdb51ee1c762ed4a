using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>The direction of a transfer: a withdrawal, or a deposit.</summary>
public enum TransactionType
{
    ToCryptoWallet,
    ToIngameWallet,
}

/// <summary>Describes one transfer. Its properties are also the JSON that is reported to the backend.</summary>
public sealed class TransactionData(
    TransactionType transactionType, TokenData tokenData, CryptoTransaction cryptoTransaction)
{
    public string ChainID { get; } = $"{Chain.Id}";

    public TransactionType TransactionType { get; } = transactionType;

    public string FunctionTitle { get; } = transactionType == TransactionType.ToCryptoWallet
        ? CloudFunctions.Payout
        : CloudFunctions.Credit(tokenData.TokenName);

    public TokenData TokenData { get; } = tokenData;

    public CryptoTransaction CryptoTransaction { get; } = cryptoTransaction;
}
