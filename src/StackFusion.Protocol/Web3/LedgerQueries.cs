namespace StackFusion.Protocol.Web3;

/// <summary>Asks what an address holds of every token.</summary>
public sealed record GetTokenBalancesRequest(string Address, int ChainId) : IRequest<GetTokenBalancesResult>
{
    public static string Path => "/web3/GetTokenBalances";
}

/// <summary>A record for every token on the ledger.</summary>
public sealed record GetTokenBalancesResult(IReadOnlyList<TokenBalance> Tokens);

/// <summary>A token's display name, and a balance in its smallest unit.</summary>
public sealed record TokenBalance(string Name, string Balance);

/// <summary>Asks for the price of the token whose contract has this address.</summary>
public sealed record GetTokenPriceRequest(string Address, int ChainId) : IRequest<GetTokenPriceResult>
{
    public static string Path => "/web3/GetTokenPrice";
}

/// <summary>A price as decimal text.</summary>
public sealed record GetTokenPriceResult(string Price);

/// <summary>Asks for an address's coin balance and for the number that its next transaction must carry.</summary>
public sealed record GetAccountRequest(string Address, int ChainId) : IRequest<GetAccountResult>
{
    public static string Path => "/web3/GetAccount";
}

/// <summary>The balance of the coin that pays for gas, in its smallest unit, and the next nonce.</summary>
public sealed record GetAccountResult(string Balance, long Nonce);
