namespace StackFusion.Game.Crypto.Banking;

/// <summary>How an attempt to have a deposit credited ended.</summary>
public enum Accrual
{
    /// <summary>Not credited so far; it may be tried again.</summary>
    Missed,

    Credited,

    /// <summary>Trying again would not help, and the player has been told why.</summary>
    Abandoned,

    /// <summary>Another flow is at work on the same deposit, and will report on it.</summary>
    UnderWay,
}
