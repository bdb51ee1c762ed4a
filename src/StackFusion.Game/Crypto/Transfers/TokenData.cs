/*
 * Pairs a token name with the contract address, ABI and identifier used to transfer it, taking the
 * first two from the chain settings.
 */
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>One of the game's tokens, and its contract.</summary>
public readonly struct TokenData
{
    /// <summary>
    /// Throws for a name other than PEB or ORB. A default TokenData skips this constructor and has
    /// null strings.
    /// </summary>
    public TokenData(TokenName tokenName, ChainSettings chain)
    {
        TokenName = tokenName;
        (TokenID, TokenContract, ABI) = tokenName switch
        {
            TokenName.PEB => ("QuillWorksCoin", chain.PebContract, chain.PebAbi),
            TokenName.ORB => ("QuillWorksToken", chain.OrbContract, chain.OrbAbi),
            _ => throw new ArgumentException("Undefined token"),
        };
    }

    public TokenName TokenName { get; }

    public string TokenContract { get; }

    public string ABI { get; }

    public string FunctionFromABI => "transfer";

    public string TokenID { get; }
}
