using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Backend.Items;

/// <summary>What every item has, whatever its kind.</summary>
/// <param name="Class">The catalog item class.</param>
public sealed record ItemInfo(string Name, string Id, string Class, Sprite? Icon)
{
    /// <summary>For a picture of an item that is in no catalog.</summary>
    public static ItemInfo Unnamed(Sprite? icon) => new("", "", "", icon);
}

/// <summary>A catalog record as the game shows it. Built once and never changed.</summary>
public class Item(ItemInfo info, int amount = 1) : Content(info.Name)
{
    public ItemInfo Info { get; } = info;

    public string Id => Info.Id;

    public string Class => Info.Class;

    public Sprite? Icon => Info.Icon;

    public int Amount { get; } = amount;
}
