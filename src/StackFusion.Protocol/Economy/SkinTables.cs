namespace StackFusion.Protocol.Economy;

/// <summary>How seldom a collection's skins are found.</summary>
public enum RarityType
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

/// <summary>A collection's rarity.</summary>
/// <param name="CollectionIncome">What it adds to a claim once claimed as a whole; 0 when it has no cards.</param>
public sealed record SkinRarity(string Name, RarityType Rarity, int CollectionIncome = 0);

/// <summary>What one worn skin of a rarity adds to a claim.</summary>
public sealed record SkinProfit(RarityType Name, int Profit);
