namespace StackFusion.Game.Backend.Items;

public enum ChestType
{
    Wooden,
    Silver,
    Golden,
}

public enum FragmentType
{
    Head,
    Body,
    Tail,
}

public sealed class Chest(ItemInfo info, ChestType chestType, IReadOnlyList<string> _rewardKeys) : Item(info)
{
    public ChestType ChestType { get; } = chestType;

    /// <summary>The translated names of what the chest may hold.</summary>
    public IReadOnlyList<string> Rewards => [.. _rewardKeys.Select(Loc.Find).OfType<string>()];
}

/// <summary>One of the three pieces of a chest's key.</summary>
public sealed class KeyFragment(ItemInfo info, ChestType chestType, FragmentType fragmentType, int amount) : Item(info)
{
    public ChestType ChestType { get; } = chestType;

    public FragmentType FragmentType { get; } = fragmentType;

    /// <summary>How many of the piece there are; as an <see cref="Item"/> they count as one.</summary>
    public new int Amount { get; } = amount;
}
