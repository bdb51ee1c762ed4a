namespace StackFusion.Protocol.Web3;

/// <summary>Asks for a one-time text that the wallet must sign. Its bearer is the session ticket.</summary>
public sealed record RequestChallengeRequest(string Address) : IRequest<RequestChallengeResult>
{
    public static string Path => "/web3/RequestChallenge";
}

/// <summary>The text to sign.</summary>
public sealed record RequestChallengeResult(string Message);

/// <summary>Answers the player's latest challenge. Its bearer is the session ticket.</summary>
public sealed record LogInWalletRequest(string Signature) : IRequest<LogInWalletResult>
{
    public static string Path => "/web3/LogIn";

    public override string ToString() => Path;
}

/// <summary>A signed-in wallet. Its token is the bearer of every other call to <c>/web3/</c>.</summary>
public sealed record LogInWalletResult(string Address, string UserToken)
{
    public override string ToString() => $"signed in as {Address}";
}

/// <summary>Ends the wallet user's session.</summary>
public sealed record LogOutWalletRequest : IRequest<EmptyResult>
{
    public static string Path => "/web3/LogOut";
}
