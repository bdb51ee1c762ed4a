namespace StackFusion.Game.Crypto.Link;

/// <summary>A signed-in wallet. The token is a credential, and goes into requests only.</summary>
public sealed record WalletUser(string WalletAddress, string UserToken)
{
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> AuthData { get; } =
        new Dictionary<string, IReadOnlyDictionary<string, string>>
        {
            ["moralisEth"] = new Dictionary<string, string> { ["id"] = WalletAddress },
        };

    public override string ToString() => WalletAddress;
}
