/*
 * Builds the game's items from catalog records, with one factory for each item class that
 * PlayfabData.GetFactory knows. A factory only picks fields out of its record; the lookups and
 * their checks are in ItemFactory. Whatever a class needs and its record lacks ends in a
 * FormatException, which the catalog loader catches to skip that one record.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Factories;

public sealed class BombFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new Bomb(Info, Price);
}

public sealed class PEBFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new PEB(Info, Price);
}

public sealed class ORBFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new ORB(Info, Price);
}

public sealed class WithdrawalKeyFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new WithdrawalKey(Info, Price);
}

public sealed class ChestFactory(CatalogItem record) : ItemFactory(record)
{
    /// <summary>
    /// A reward row without a "name" fails the whole chest, not just that row.
    /// </summary>
    public override Item GetItem() =>
        new Chest(Info, Custom<ChestType>("chestType"), [.. CustomList("rewards").Select(row => TextOf(row, "name"))]);
}

public sealed class CurrencyBundleFactory(CatalogItem record) : ItemFactory(record)
{
    private static readonly string[] Shown = [Currency.Coins, Currency.Orb, Currency.WithdrawalKeys];

    public override Item GetItem()
    {
        var granted = Record.Bundle?.BundledVirtualCurrencies ?? throw Lacks("bundle");
        // The order of Shown decides, not that of the bundle: with 5 of Currency.Orb and 2 of
        // Currency.WithdrawalKeys the amount is 5. A bundle with none of the three gives 0.
        var amount = Shown.Where(granted.ContainsKey).Select(code => granted[code]).FirstOrDefault();
        return new CurrencyBundle(Info, amount);
    }
}

public sealed class KeyFragmentFactory(CatalogItem record) : ItemFactory(record)
{
    /// <summary>
    /// The count of 1 is for the catalog entry; PlayfabData.Owned puts the remaining uses in its
    /// place for a player's copy.
    /// </summary>
    public override Item GetItem() =>
        new KeyFragment(Info, Custom<ChestType>("ChestType"), Custom<FragmentType>("FragmentType"), 1);
}

public sealed class SkinFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new Skin(Info, Custom("collection"), Sprites.Load(Custom("texturePath")));
}

public sealed class TicketFactory(CatalogItem record) : ItemFactory(record)
{
    /// <summary>
    /// Counts the entries of the bundle, so three bundled items make 3, an empty list 0 and a
    /// missing one 1.
    /// </summary>
    public override Item GetItem() =>
        new Ticket(Info, Custom<TicketType>("TicketType"), Record.Bundle?.BundledItems?.Count ?? 1, Price);
}

public sealed class VIPFactory(CatalogItem record) : ItemFactory(record)
{
    public override Item GetItem() => new VIP(Info, Price, [
        .. CustomList("Bonuses")
            .Select(row => new BonusInfo(TextOf(row, "title"), Sprites.Load(TextOf(row, "imagePath")))),
    ]);
}
