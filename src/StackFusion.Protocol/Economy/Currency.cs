namespace StackFusion.Protocol.Economy;

/// <summary>The codes of the balances that the backend keeps.</summary>
public static class Currency
{
    /// <summary>Shown as PEB.</summary>
    public const string Coins = "CO";

    /// <summary>The premium token.</summary>
    public const string Orb = "QN";

    public const string WithdrawalKeys = "WK";
    public const string Bombs = "BO";
    public const string X2 = "X2";
    public const string FreeSpins = "FT";
    public const string FreeChests = "FC";
    public const string DefaultTickets = "DT";
    public const string UltimateTickets = "UT";
    public const string WI = "WI";
    public const string LocalChallenge = "LE";

    /// <summary>A store price in cents; never a balance.</summary>
    public const string Money = "RM";
}
