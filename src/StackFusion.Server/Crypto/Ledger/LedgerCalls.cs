/*
 * Answers balance, price and account queries and applies signed transfers for signed-in wallets.
 * The queries pass through Asked, which checks the session, chain and address before anything is
 * read. Send instead receives a caller and runs two transactions, one to find the session's wallet
 * and one to apply the transfer.
 */
using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Crypto.SignIn;

namespace StackFusion.Server.Crypto.Ledger;

/// <summary>
/// What a signed-in wallet may ask of the ledger. As on a chain, every address's balances are public.
/// </summary>
internal static class LedgerCalls
{
    public static GetTokenBalancesResult TokenBalances(CallContext context, GetTokenBalancesRequest request)
    {
        var address = Asked(context, request.Address, request.ChainId);
        var ledger = new TokenLedger(context);
        return new([.. context.Data.Get<ChainTable>().Tokens
            .Select(token => new TokenBalance(token.Name, $"{ledger.Balance(address, token.Symbol)}"))]);
    }

    /// <summary>Practice tokens have no value.</summary>
    public static GetTokenPriceResult TokenPrice(CallContext context, GetTokenPriceRequest request)
    {
        var contract = Asked(context, request.Address, request.ChainId);
        // Asked has lower-cased the address, which this exact comparison needs because the chain
        // table holds contracts in lower case.
        Refuse.If(context.Data.Get<ChainTable>().TokenAt(contract) is null, "There is no such token contract.");
        return new("0");
    }

    public static GetAccountResult Account(CallContext context, GetAccountRequest request)
    {
        var address = Asked(context, request.Address, request.ChainId);
        var ledger = new TokenLedger(context);
        return new($"{ledger.Balance(address, TokenLedger.GasCoin)}", ledger.Nonce(address));
    }

    public static async Task<SendRawTransactionResult> Send(Caller caller, SendRawTransactionRequest request)
    {
        var wallet = await caller.Transact(context => WalletSessions.AddressOf(context, caller.Bearer));
        var transfer = Signatures.ReadTransfer(request.Raw);
        // The sender read from the signed transfer must be the session's wallet, so being signed
        // in is not enough to submit another wallet's transfer.
        Refuse.Unless(transfer.Sender == wallet, "The signature is not the wallet's.");
        await caller.Transact(context => new TokenLedger(context).Apply(transfer));
        return new SendRawTransactionResult(transfer.Hash);
    }

    private static string Asked(CallContext context, string address, int chainId)
    {
        // The result is dropped because only the session lookup matters here; the address asked
        // about may belong to anyone.
        WalletSessions.AddressOf(context, context.Caller.Bearer);
        Refuse.UnlessValid(chainId == Chain.Id, "ChainId", "The chain is unknown.");
        return ChainText.Address(address, "Address");
    }
}
