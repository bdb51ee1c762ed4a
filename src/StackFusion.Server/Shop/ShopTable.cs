using StackFusion.Server.Content;

namespace StackFusion.Server.Shop;

/// <summary>The swap rates and the terms of VIP.</summary>
/// <param name="OrbPrice">The coins that one ORB costs.</param>
/// <param name="OrbPayout">The coins that one ORB sells for.</param>
/// <param name="VipPrice">In ORB, before any discount.</param>
/// <param name="DiscountRest">How long after one personal discount the next can begin.</param>
public sealed record ShopTable(
    int OrbPrice,
    int OrbPayout,
    int VipPrice,
    int VipDays,
    TimeSpan DiscountLasts,
    TimeSpan DiscountRest) : IDataFile
{
    public void Check(GameData data)
    {
        Expect.That(OrbPayout > 0 && OrbPayout <= OrbPrice, "An ORB must sell for something, and not above its price.");
        Expect.That(VipPrice > 0 && VipPrice % 2 == 0, "VIP needs a price that the discount can halve.");
        Expect.That(VipDays > 0, "VIP must last at least a day.");

        // The game's countdown shows no days.
        Expect.That(DiscountLasts is { Ticks: > 0, Days: 0 }, "The discount must last, but less than a day.");
        Expect.That(DiscountRest >= TimeSpan.Zero, "The rest between discounts cannot be negative.");
    }
}
