namespace StackFusion.Game;

/// <summary>What the game takes from <c>appsettings.json</c>.</summary>
public sealed record GameSettings
{
    public static string Version { get; } = typeof(GameSettings).Assembly.GetName().Version?.ToString(3) ?? "";

    public string TitleId { get; init; } = "STACKFUSION";

    public OutsideLinks Links { get; init; } = new();

    public ChainSettings Chain { get; init; } = new();
}

/// <summary>
/// The token contracts and the wallet that takes deposits; the backend's <c>chain.json</c> must agree.
/// </summary>
public sealed record ChainSettings
{
    private const string TransferAbi = """
        [{"type": "function", "name": "transfer", "stateMutability": "nonpayable",
          "inputs": [{"name": "to", "type": "address"}, {"name": "amount", "type": "uint256"}],
          "outputs": [{"name": "", "type": "bool"}]}]
        """;

    public string DepositWallet { get; init; } = "0x000000000000000000000000000000000000d001";

    public string PebContract { get; init; } = "0x000000000000000000000000000000000000c001";

    public string OrbContract { get; init; } = "0x000000000000000000000000000000000000c002";

    public string PebAbi { get; init; } = TransferAbi;

    public string OrbAbi { get; init; } = TransferAbi;
}

/// <summary>The pages that the game opens in the browser. Whoever runs the game sets the real ones.</summary>
public sealed record OutsideLinks
{
    /// <summary>The player's id is appended to it.</summary>
    public string SupportChat { get; init; } = "https://example.org/support?start=";

    public string CommunityChat { get; init; } = "https://example.org/chat";

    public string CommunityServer { get; init; } = "https://example.org/community";

    public string Instagram { get; init; } = "https://example.org/photos";

    public string Twitter { get; init; } = "https://example.org/news";

    public string StorePage { get; init; } = "https://example.org/download";

    public string TokenPage { get; init; } = "https://example.org/tokens";

    /// <summary>The collection's name is appended to it.</summary>
    public string CollectionPage { get; init; } = "https://example.org/collections/";

    public string WalletApp { get; init; } = "https://example.org/wallet";

    /// <summary>The transaction's hash is appended to it.</summary>
    public string Explorer { get; init; } = "https://example.org/tx/";
}
