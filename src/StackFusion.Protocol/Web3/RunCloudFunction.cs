using StackFusion.Protocol.Functions;

namespace StackFusion.Protocol.Web3;

/// <summary>Runs one of the <see cref="CloudFunctions"/>, which move tokens between the game and a wallet.</summary>
public sealed record RunCloudFunctionRequest(string FunctionName, IReadOnlyDictionary<string, string> FunctionParameter)
    : IRequest<ExecuteCloudScriptResult>
{
    public static string Path => "/web3/RunCloudFunction";

    public override string ToString() => FunctionName;
}

/// <summary>The names of the cloud functions.</summary>
public static class CloudFunctions
{
    public const string Payout = "TrxToReal";
    public const string CreditPeb = "TrySendToIngame_PEB";
    public const string CreditOrb = "TrySendToIngame_ORB";

    public static string Credit(TokenName token) => token == TokenName.ORB ? CreditOrb : CreditPeb;
}
