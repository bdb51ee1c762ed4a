/*
 * Holds the records of one catalog and checks them against the data loaded so far: ids, lifetimes,
 * prices and pack contents.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;

namespace StackFusion.Server.Economy;

/// <summary>One catalog, written out record by record.</summary>
public sealed record CatalogFile(IReadOnlyList<CatalogEntry> Items) : IDataFile
{
    public void Check(GameData data)
    {
        foreach (var item in Items)
        {
            // The count includes the item itself, so 1 means unique. This must run before the
            // file's own items can be granted, or each would clash with itself.
            Expect.That(
                !data.CanGrant(item.Id) && Items.Count(other => other.Id == item.Id) == 1,
                $"The id {item.Id} is used twice.");
            Expect.That(item.Lifetime is null || item.Lifetime > TimeSpan.Zero, $"{item.Id} has no time to live.");
            foreach (var (currency, price) in item.Prices?.ToList() ?? [])
            {
                // Money is accepted by name, so it needs no entry in the currency table.
                Expect.That(
                    price > 0 && (currency == Currency.Money || data.Currencies.Contains(currency)),
                    $"{item.Id} cannot cost {price} {currency}.");
            }

            foreach (var (id, count) in item.Contents?.ToList() ?? [])
            {
                // No pack within a pack of the same file, so none can hold itself.
                var known = data.CanGrant(id) || Items.Any(other => other.Id == id && other.Contents is null);
                Expect.That(count > 0 && known, $"{item.Id} cannot hold {count} {id}.");
            }
        }
    }
}
