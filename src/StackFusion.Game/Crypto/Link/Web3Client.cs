/*
 * Turns the wallet's needs into requests to the backend. Send adds the token of User when there is
 * one; RequestChallenge and LogIn go past it, as they serve to obtain that token. WalletLogin sets
 * User once LogIn has answered and clears it at sign-out, and CurrentUser tells other classes
 * whether a wallet is signed in.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Practice;
using StackFusion.Protocol;
using StackFusion.Protocol.Functions;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Link;

/// <summary>The backend's wallet side. A call that fails throws a <see cref="BackendException"/>.</summary>
public sealed class Web3Client(BackendClient _backend, WalletLink _link)
{
    internal WalletUser? User { private get; set; }

    /// <summary>Loads the signing library off the main thread, so that the first sign-in holds up no frame.</summary>
    public static Task SetUpWeb3() => WalletKey.WarmUp();

    /// <summary>
    /// Null while no wallet is signed in. The task is already complete, so an await on it does not
    /// yield.
    /// </summary>
    public Task<WalletUser?> CurrentUser() => Task.FromResult(User);

    public async Task<FunctionResult> RunCloudFunction(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var answer = await Send<RunCloudFunctionRequest, ExecuteCloudScriptResult>(new(name, parameters));
        return new FunctionResult(answer.FunctionResult, answer.Logs);
    }

    public async Task<IReadOnlyList<TokenBalance>> TokenBalances(string address, int chain) =>
        (await Send<GetTokenBalancesRequest, GetTokenBalancesResult>(new(address, chain))).Tokens;

    /// <summary>
    /// In the smallest unit, as text, which CryptoCurrency.GetWEI makes readable. The same account
    /// answer supplies the nonce for a transfer.
    /// </summary>
    public async Task<string> NativeBalance(string address, int chain) => (await Account(address, chain)).Balance;

    public async Task<string> TokenPrice(string address, int chain) =>
        (await Send<GetTokenPriceRequest, GetTokenPriceResult>(new(address, chain))).Price;

    /// <summary>
    /// Each call makes a new object with its own Signed signal, so a listener has to be added to
    /// that object before its SendTransaction is called.
    /// </summary>
    public TransferFunction TransferFunction(
        string symbol, string abi, int chainId, string contractAddress, string functionName) =>
        new(this, _link.App, symbol, abi, chainId, contractAddress, functionName);

    /// <summary>Hands a signed transaction to the ledger. Doing so again moves nothing.</summary>
    public Task SendRawTransaction(string raw) => Send<SendRawTransactionRequest, SendRawTransactionResult>(new(raw));

    internal Task<GetAccountResult> Account(string address, int chain) =>
        Send<GetAccountRequest, GetAccountResult>(new(address, chain));

    internal async Task<string> RequestChallenge(string address) =>
        (await _backend.SendAsync<RequestChallengeRequest, RequestChallengeResult>(new(address))).Message;

    internal async Task<WalletUser> LogIn(string signature)
    {
        var login = await _backend.SendAsync<LogInWalletRequest, LogInWalletResult>(new(signature));
        return new WalletUser(login.Address, login.UserToken);
    }

    internal async Task LogOut()
    {
        try
        {
            // Send reads the token before this method first waits, so the caller may clear User as
            // soon as it has the task.
            await (User is null ? Task.CompletedTask : Send<LogOutWalletRequest, EmptyResult>(new()));
        }
        catch (BackendException failure)
        {
            Log.Error($"The wallet's session was left to expire: {failure.Message}");
        }
    }

    private Task<TResult> Send<TRequest, TResult>(TRequest request)
        where TRequest : IRequest<TResult> => _backend.SendAsync<TRequest, TResult>(request, User?.UserToken);
}
