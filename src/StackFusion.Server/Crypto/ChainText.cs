using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Crypto;

/// <summary>Brings addresses and hashes into the form that is stored, and fails the call for any other text.</summary>
internal static class ChainText
{
    public static string Address(string text, string field)
    {
        Refuse.UnlessValid(Chain.IsAddress(text), field, "The address is not valid.");
        return text.ToLowerInvariant();
    }

    public static string Hash(string text, string field)
    {
        Refuse.UnlessValid(Chain.IsHash(text), field, "The hash is not valid.");
        return text.ToLowerInvariant();
    }
}
