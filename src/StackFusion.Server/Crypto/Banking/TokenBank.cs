/*
 * Pays game currency out to the ledger and credits ledger deposits back to the game. Run picks the
 * rule by function name and runs it on a new TokenBank inside one transaction, so that the
 * balance, the ledger and the deposit record are handled together. Both rules first tie the
 * session in the parameters to the wallet signed in by the request's bearer token. Pay then spends
 * and mints, while Credit looks the transfer up and grants its worth once.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Crypto.Ledger;
using StackFusion.Server.Crypto.SignIn;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Crypto.Banking;

/// <summary>
/// The cloud functions, which move tokens between a player's balance and the ledger in one transaction.
/// </summary>
internal sealed class TokenBank(CallContext _context, IReadOnlyDictionary<string, string> _parameters)
{
    private readonly TokenLedger _ledger = new(_context);

    public static Task<ExecuteCloudScriptResult> Run(Caller caller, RunCloudFunctionRequest request)
    {
        if (request.FunctionName == CloudFunctions.Payout)
        {
            return Answer(bank => bank.Pay(), refusal: null);
        }

        // The name is compared with the credit function of each token, so an unmatched name fails
        // here before a transaction begins.
        return Token(token => CloudFunctions.Credit(token) == request.FunctionName) is { } credited
            ? Answer(bank => bank.Credit(credited), refusal: false)
            : throw RefusalException.NotFound("Unknown cloud function.");

        async Task<ExecuteCloudScriptResult> Answer(Func<TokenBank, JsonNode> rule, JsonNode? refusal)
        {
            try
            {
                var result = await (caller with { Reason = request.FunctionName })
                    .Transact(context => rule(new TokenBank(context, request.FunctionParameter)));
                return new(result, []);
            }
            catch (RefusalException refused) when (refused.IsByRule)
            {
                // Refusals by rule become an ordinary answer, null for a payout and false for a
                // credit, with the reason in the log; other exceptions go on to the caller.
                return new(refusal, [new LogStatement(refused.Message)]);
            }
        }
    }

    /// <summary>
    /// The cast to a nullable type makes no match come out as null; without it, the result would be
    /// the enum's value 0.
    /// </summary>
    private static TokenName? Token(Func<TokenName, bool> matches) =>
        Enum.GetValues<TokenName>().Where(matches).Cast<TokenName?>().FirstOrDefault();

    private string Pay()
    {
        var call = _context.SignedIn(Text("PlayfabToken"));
        var wallet = SignedInWallet(call);
        var token = Token(token => $"{token}" == Text("Type")) ?? throw new RefusalException("There is no such token.");
        Refuse.Unless(
            wallet.Equals(Text("AddressTo"), StringComparison.OrdinalIgnoreCase),
            "Tokens are paid out to the connected wallet only.");
        Refuse.Unless(
            int.TryParse(Text("Amount"), CultureInfo.InvariantCulture, out var amount) && amount > 0,
            "The amount must be a whole number above 0.");

        call.Wallet.Spend(Currency.WithdrawalKeys, 1);
        call.Wallet.Spend(token.Currency, amount);
        // The ledger counts in fractions of a token, so 12 whole tokens are minted as 12 times
        // Unit.
        return _ledger.Mint($"{token}", wallet, amount * TokenLedger.Unit);
    }

    private bool Credit(TokenName token)
    {
        var call = _context.SignedIn(Text("SessionTicket"));
        var wallet = SignedInWallet(call);
        var hash = Text("TransactionHash").ToLowerInvariant();
        var transfer = _ledger.Find(hash);
        Refuse.Unless(call.PlayerId == Text("PlayFabId"), "The ticket is another player's.");
        Refuse.Unless(
            transfer?.Sender == wallet && transfer.Receiver == _context.Data.Get<ChainTable>().DepositWallet,
            "This wallet has made no such deposit.");
        Refuse.Unless(transfer.Symbol == $"{token}" && transfer.Symbol == Text("Type"), "That was another token.");

        // Repeating a credit for the same player succeeds without a second grant, so an
        // interrupted client can ask again.
        if (LastDeposit.CreditedTo(call, hash) is { } owner)
        {
            Refuse.Unless(owner == call.PlayerId, "The deposit was credited to another account.");
            return true;
        }

        // Integer division drops any fraction: a deposit of 2.5 tokens grants 2. The cap keeps the
        // cast to long from overflowing.
        var wholeTokens = TokenLedger.Parse(transfer.Amount) / TokenLedger.Unit;
        call.Wallet.Grant(token.Currency, (long)BigInteger.Min(wholeTokens, long.MaxValue));
        call.Db.Execute(
            "INSERT INTO credited_deposits (hash, player_id) VALUES (@hash, @PlayerId)", new { hash, call.PlayerId });
        // This follows the insert because a deposit's status is worked out from credited_deposits.
        LastDeposit.NoteCredit(call, hash, token);
        return true;
    }

    private string SignedInWallet(Call call) => Text("MoralisToken") == _context.Caller.Bearer
        ? WalletSessions.AddressSignedInBy(call, _context.Caller.Bearer)
        : throw RefusalException.Unauthorized("The request carries another wallet token than its sender.");

    private string Text(string name) =>
        _parameters.GetValueOrDefault(name) ?? throw RefusalException.Invalid(name, $"{name} is missing.");
}
