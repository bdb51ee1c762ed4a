using System.Security.Cryptography;
using System.Text;

namespace StackFusion.Server.Storage;

/// <summary>Ids and secrets that nobody can guess.</summary>
public static class Tokens
{
    /// <summary>Sixteen upper-case hexadecimal digits.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(64);

    /// <summary>What is stored in place of a random secret. Too quick for a password that a person chose.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
