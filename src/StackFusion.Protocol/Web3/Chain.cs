using System.Diagnostics.CodeAnalysis;

namespace StackFusion.Protocol.Web3;

/// <summary>How far a deposit has come.</summary>
public enum HashStatusType
{
    Failed,
    Confirmed,
    Waiting,
}

/// <summary>The chain that transactions are signed for, and the forms of its texts.</summary>
public static class Chain
{
    public const int Id = 56;

    /// <summary>One token or coin is ten to this power of the smallest unit, in which all amounts travel.</summary>
    public const int Decimals = 18;

    public static bool IsAddress([NotNullWhen(true)] string? text) => IsHex(text, digits: 40);

    public static bool IsHash([NotNullWhen(true)] string? text) => IsHex(text, digits: 64);

    private static bool IsHex(string? text, int digits) =>
        text is ['0', 'x', .. var rest] && rest.Length == digits && rest.All(char.IsAsciiHexDigit);
}
