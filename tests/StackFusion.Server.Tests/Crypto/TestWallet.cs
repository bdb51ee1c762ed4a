/*
 * Gives the crypto tests a client's side of the wallet: a transfer that can be altered and signed,
 * and a player whose wallet is signed in. The TestWallet constructor runs the whole sign-in, after
 * which Token opens the ledger for all its other calls. A usual path is Holding to get tokens,
 * Deposit to draft a transfer, Send to sign and submit it, and Credit through Run or IsCredited to
 * claim it in the game. Balances, nonce and gas are asked of the backend at each read, so they are
 * current.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Nethereum.Signer;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Crypto;
using StackFusion.Server.Crypto.Ledger;
using Chain = StackFusion.Protocol.Web3.Chain;

namespace StackFusion.Server.Tests.Crypto;

/// <summary>The fields of a token transfer, for a test to spoil one at a time.</summary>
public sealed record Draft(string Contract, string To, BigInteger Amount, long Nonce)
{
    public int ChainId { get; init; } = Chain.Id;

    public long GasPrice { get; init; } = 5_000_000_000;

    /// <summary>
    /// Twice the 50,000 gas that a transfer is charged, so an unaltered draft is not refused for
    /// its limit.
    /// </summary>
    public long GasLimit { get; init; } = 100_000;

    /// <summary>
    /// The ERC-20 selector for a transfer to an address, in hex without 0x.
    /// </summary>
    public string Selector { get; init; } = "a9059cbb";

    /// <summary>
    /// The transaction goes to the contract with no coins of its own; the receiver stands in the
    /// data. That is the selector and two words of 64 hex digits: the address without its 0x, then
    /// the amount, each padded with zeros on the left. Amount must not be negative, since the
    /// padding would turn it into another positive number.
    /// </summary>
    public string SignedBy(EthECKey key) => new LegacyTransactionSigner().SignTransaction(
        key.GetPrivateKeyAsBytes(),
        new BigInteger(ChainId),
        Contract,
        BigInteger.Zero,
        Nonce,
        GasPrice,
        GasLimit,
        $"0x{Selector}{To[2..].PadLeft(64, '0')}{Amount.ToString("x", null).PadLeft(64, '0')}");
}

/// <summary>A player with a signed-in wallet, who talks to the backend as the game would.</summary>
public sealed class TestWallet
{
    private readonly TestBackend _backend;

    /// <param name="player">Signs the wallet in for this player instead of a new one.</param>
    public TestWallet(TestBackend backend, EthECKey? key = null, TestPlayer? player = null)
    {
        (_backend, Key, Player) = (backend, key ?? EthECKey.GenerateKey(), player ?? backend.NewPlayer());
        // Key and Player must be set by now: Address and Sign read the key, and the session will
        // belong to the player who sends these requests.
        var challenge = Player.Send(new RequestChallengeRequest(Address)).Message;
        Token = Player.Send(new LogInWalletRequest(Sign(challenge))).UserToken;
    }

    public TestPlayer Player { get; }

    public EthECKey Key { get; }

    public string Token { get; }

    public string Address => Key.GetPublicAddress();

    public GetAccountResult Account => _backend.Send(new GetAccountRequest(Address, Chain.Id), Token);

    /// <summary>Everything on both sides as one text, to show that a call moved nothing.</summary>
    public string Everything => Player.Belongings + BackendJson.Write(new { Account, Tokens });

    private IReadOnlyList<TokenBalance> Tokens =>
        _backend.Send(new GetTokenBalancesRequest(Address, Chain.Id), Token).Tokens;

    private ChainTable Table => _backend.Server.Data.Get<ChainTable>();

    /// <summary>
    /// Uses the enum's number as an index, so TokenName must keep the order of the backend's
    /// balances, and of the chain table in Deposit. The division drops any fraction of a token.
    /// </summary>
    public int Holds(TokenName token) => (int)(TokenLedger.Parse(Tokens[(int)token].Balance) / TokenLedger.Unit);

    /// <summary>
    /// Signs as a personal message, with Ethereum's prefix, and not as a transaction.
    /// </summary>
    public string Sign(string message) => new EthereumMessageSigner().EncodeUTF8AndSign(message, Key);

    /// <summary>Puts tokens into the wallet by way of a payout.</summary>
    public TestWallet Holding(TokenName token, int amount)
    {
        // The payout spends just this key and this amount, so the player's game balances end where
        // they were.
        Player.Grant(Currency.WithdrawalKeys).Grant(token.Currency, amount);
        // Asserted here so that a failed setup is not mistaken for a fault in what the test
        // checks.
        Assert.NotNull(Run(Payout(token, amount)));
        return this;
    }

    /// <summary>
    /// The nonce is read when the draft is made. Two drafts made without a Send between them share
    /// it, so only one of them can go through.
    /// </summary>
    public Draft Deposit(TokenName token, int amount) =>
        new(Table.Tokens[(int)token].Contract, Table.DepositWallet, amount * TokenLedger.Unit, Account.Nonce);

    public string Send(Draft draft) => _backend.Send(new SendRawTransactionRequest(draft.SignedBy(Key)), Token).Hash;

    /// <summary>
    /// The wallet token travels twice, here as a parameter and in Run as the bearer. With changes
    /// only the parameter.
    /// </summary>
    public RunCloudFunctionRequest Payout(TokenName token, int amount) =>
        new("TrxToReal", new Dictionary<string, string>
        {
            ["Type"] = $"{token}",
            ["AddressTo"] = Address,
            ["Amount"] = $"{amount}",
            ["MoralisToken"] = Token,
            ["PlayfabToken"] = Player.Ticket,
        });

    /// <summary>
    /// The token is named both in the function and in Type, and the two must agree for a credit.
    /// </summary>
    public RunCloudFunctionRequest Credit(TokenName token, string hash) =>
        new($"TrySendToIngame_{token}", new Dictionary<string, string>
        {
            ["Type"] = $"{token}",
            ["MoralisToken"] = Token,
            ["TransactionHash"] = hash,
            ["PlayFabId"] = Player.Id,
            ["SessionTicket"] = Player.Ticket,
        });

    public JsonNode? Run(RunCloudFunctionRequest request) => _backend.Send(request, Token).FunctionResult;

    /// <summary>
    /// A null result counts as not credited, just like false.
    /// </summary>
    public bool IsCredited(TokenName token, string hash) => (bool?)Run(Credit(token, hash)) == true;
}
