namespace StackFusion.Protocol.Economy;

/// <summary>The prizes of the standard and of the premium wheel.</summary>
public sealed record SpinRewards(IReadOnlyList<SpinReward> DefaultRewards, IReadOnlyList<SpinReward> UltimateRewards)
{
    /// <summary>How many of a wheel's cells hold a key fragment.</summary>
    public const int FragmentCells = 5;

    /// <summary>How many of a wheel's cells hold a currency bundle.</summary>
    public const int CurrencyCells = 3;
}

/// <summary>One prize of a wheel, by its catalog id.</summary>
public sealed record SpinReward(string ResultItem);
