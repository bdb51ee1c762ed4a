/*
 * Connects wallet sign-in, the token ledger and the bank to the calls that reach them. Sign-in
 * operations give the session that ledger calls and cloud functions later look up by bearer token.
 * The remaining functions track a player's latest deposit and file transfer reports and withdrawal
 * requests.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Functions;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Crypto.Banking;
using StackFusion.Server.Crypto.Ledger;
using StackFusion.Server.Crypto.SignIn;

namespace StackFusion.Server.Crypto;

/// <summary>
/// Wallet sign-in, the token ledger that stands in for a chain, and the bank between it and the game.
/// </summary>
internal static class CryptoFeature
{
    public static void Register(Registry registry)
    {
        // The ledger calls and the bank find this table by its type, and that lookup throws if it
        // was never loaded.
        registry.Data.Load<ChainTable>("chain.json");

        registry.Operation<RequestChallengeRequest, RequestChallengeResult>(WalletSessions.Challenge);
        registry.Operation<LogInWalletRequest, LogInWalletResult>(WalletSessions.Open);
        registry.OpenOperation<LogOutWalletRequest, EmptyResult>((context, _) => WalletSessions.Close(context));

        registry.OpenOperation<GetTokenBalancesRequest, GetTokenBalancesResult>(LedgerCalls.TokenBalances);
        registry.OpenOperation<GetTokenPriceRequest, GetTokenPriceResult>(LedgerCalls.TokenPrice);
        registry.OpenOperation<GetAccountRequest, GetAccountResult>(LedgerCalls.Account);
        // Send, like TokenBank.Run below, takes the caller instead of a context, and opens its own
        // transactions.
        registry.SlowOperation<SendRawTransactionRequest, SendRawTransactionResult>(LedgerCalls.Send);

        registry.SlowOperation<RunCloudFunctionRequest, ExecuteCloudScriptResult>(TokenBank.Run);
        registry.Function("GetLastWalletHash", LastDeposit.Describe);
        registry.Function("SetLastWalletHash", LastDeposit.Announce);
        registry.Function("ClearLastHash", LastDeposit.Clear);
        registry.Function("SaveIngameHash", Paperwork.SaveReport);
        // Both names share one handler, so their reports are stored in the same table and form.
        registry.Function("SaveToWalletHash", Paperwork.SaveReport);
        registry.Function("WithdrawalORB", Paperwork.RequestWithdrawal);
    }
}
