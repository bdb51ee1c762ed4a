using System.Text.Json;
using StackFusion.Game.Backend.Account;
using StackFusion.Protocol;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>
/// The parameters of a cloud function. They hold credentials, so no kind of it is a printable record.
/// </summary>
public abstract class PlayfabTransactionRequest(TokenName type, string moralisToken)
{
    public string Type { get; } = $"{type}";

    public string MoralisToken { get; } = moralisToken;

    public IReadOnlyDictionary<string, string> GetRequestParams() =>
        BackendJson.Read<Dictionary<string, string>>(JsonSerializer.Serialize(this, GetType()));
}

/// <summary>Asks for a deposit to be credited.</summary>
public sealed class PlayfabAccrueRequest(string transactionHash, string moralisToken, TokenName type)
    : PlayfabTransactionRequest(type, moralisToken)
{
    public string TransactionHash { get; } = transactionHash;

    public string PlayFabId { get; } = PlayfabAuthClient.PlayFabId;

    public string SessionTicket { get; } = PlayfabAuthClient.SessionTicket;
}

/// <summary>Asks for a payout.</summary>
public sealed class PlayfabRefillRequest(TokenName type, string address, int amount, string moralisToken)
    : PlayfabTransactionRequest(type, moralisToken)
{
    public string AddressTo { get; } = address;

    public string Amount { get; } = $"{amount}";

    public string PlayfabToken => PlayfabAuthClient.SessionTicket;
}
