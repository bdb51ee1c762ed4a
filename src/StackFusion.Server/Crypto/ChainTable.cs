using StackFusion.Protocol.Web3;
using StackFusion.Server.Content;

namespace StackFusion.Server.Crypto;

/// <summary>
/// The ledger's tokens and the wallet that takes deposits. The game's settings name the same addresses.
/// </summary>
/// <param name="StartingGas">The BNB for a new wallet, and for one that cannot pay for a transfer.</param>
public sealed record ChainTable(
    string DepositWallet, decimal StartingGas, int GasPerTransfer, IReadOnlyList<ChainToken> Tokens) : IDataFile
{
    public ChainToken? TokenAt(string contract) => Tokens.FirstOrDefault(token => token.Contract == contract);

    public void Check(GameData data)
    {
        string[] addresses = [DepositWallet, .. Tokens.Select(token => token.Contract)];
        Expect.That(
            addresses.All(address => Chain.IsAddress(address) && !address.Any(char.IsUpper)),
            "An address is 0x and 40 lower-case hexadecimal digits.");
        Expect.That(addresses.Distinct().Count() == addresses.Length, "An address is used twice.");
        Expect.That(StartingGas >= 0 && GasPerTransfer > 0, "Gas cannot be negative, and a transfer uses some.");
        foreach (var symbol in Enum.GetNames<TokenName>())
        {
            Expect.That(Tokens.Count(token => token.Symbol == symbol) == 1, $"{symbol} must be listed once.");
        }
    }
}

/// <summary>A token contract on the ledger.</summary>
public sealed record ChainToken(string Symbol, string Name, string Contract);
