namespace StackFusion.Protocol.Web3;

/// <summary>
/// Hands in a signed transaction. One that the ledger has already is answered again and moves nothing.
/// </summary>
public sealed record SendRawTransactionRequest(string Raw) : IRequest<SendRawTransactionResult>
{
    public static string Path => "/web3/SendRawTransaction";
}

/// <summary>The hash of a transaction that the ledger has carried out.</summary>
public sealed record SendRawTransactionResult(string Hash);
