/*
 * Sells chests for ORB or opens owned ones, giving coins and one card part, and lets players trade
 * parts for a skin and a full set of skins for a claimed collection. Register lists part and claim
 * ids in the catalog and binds one purchase function to each chest's token offer. Buy and
 * OpenOwned differ only in what they take and which coin range they pass; both end in Open. Parts,
 * skins and claims are all inventory items, so the inventory alone decides what a player may do
 * next.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Economy;
using StackFusion.Server.Skins;

namespace StackFusion.Server.Chests;

/// <summary>Token chests give card parts; three parts make a skin, and a skin of every level a collection.</summary>
internal static class CardCollections
{
    private const string Claimed = "true";
    private const string NotClaimed = "false";

    public static void Register(Registry registry, ChestTable table)
    {
        var skins = registry.Data.Get<SkinTable>();
        var parts = skins.Cards.SelectMany(card => CardIds.Parts(card.Id));
        var claims = skins.CardCollections.Select(collection => CardIds.Claimed(collection.Name));
        registry.Data.Catalog.AddUnlisted(
            parts.Concat(claims).Select(id => new CatalogEntry(id, ItemClasses.Counter, Stacks: true)));

        foreach (var offer in table.Chests.Select(chest => chest.Token))
        {
            registry.Function(offer.Function, call => Buy(call, offer));
        }

        registry.Function("GetWoodChest", OpenOwned);
        registry.Function("ClaimCard", ClaimCard).RefusesWith(NotClaimed);
        registry.Function("ClaimCollection", ClaimCollection).RefusesWith(NotClaimed);
    }

    private static object Buy(Call call, TokenOffer offer)
    {
        call.Wallet.Spend(Currency.Orb, offer.Price);
        return Open(call, offer);
    }

    private static object OpenOwned(Call call)
    {
        var name = call.Argument<string>("name");
        // The argument is the chest's type followed by Chest, so the type Wood is asked for as
        // WoodChest.
        var chest = call.Chest(kind => $"{kind.Type}Chest" == name);
        call.Inventory.Consume(chest.Id);

        // Its own coins: those of the chest that is sold would make a prize worth many times more this way.
        return Open(call, chest.Token with { Coins = chest.Coins });
    }

    private static object Open(Call call, TokenOffer offer)
    {
        var (coins, part) = (offer.Coins.Draw(call.Random), DrawPart(call, offer));
        call.Wallet.Grant(Currency.Coins, coins);
        call.Inventory.Grant(part);
        return new { delta_cent = $"{coins}", item = part };
    }

    /// <summary>A part that the player can use, for as long as there is one.</summary>
    private static string DrawPart(Call call, TokenOffer offer)
    {
        var cards = call.Data.Get<SkinTable>().Cards.Select(card => card.Id).ToList();
        var owned = call.Inventory.All().Select(item => item.ItemId).ToHashSet();
        // Leaves out cards whose skin is owned, then parts already held: with b1 of b1, b2 and b3
        // in the inventory, b2 and b3 remain.
        List<string> Missing(IEnumerable<string> of) => [.. of.Except(owned).SelectMany(CardIds.Parts).Except(owned)];

        var matching = Missing(cards.Where(card => CardIds.Parts(card).Any(owned.Contains)));
        // Next(100) gives 0 to 99, so a MatchPercent of 30 succeeds on 0 to 29, 0 never does and
        // 100 always does.
        if (matching.Count > 0 && call.Random.Next(100) < offer.MatchPercent)
        {
            return call.Random.Pick(matching);
        }

        // This draw still includes begun cards, so their parts come up more often than
        // MatchPercent alone suggests. With nothing missing, any part may come, as a duplicate.
        return call.Random.Pick(Missing(cards) is [_, ..] missing ? missing : [.. cards.SelectMany(CardIds.Parts)]);
    }

    private static string ClaimCard(Call call)
    {
        var skinId = call.Argument<string>("CardId");
        Refuse.If(call.Inventory.Has(skinId), "You have that skin already.");
        foreach (var part in CardIds.Parts(skinId))
        {
            call.Inventory.Consume(part);
        }

        call.Inventory.Grant(skinId);
        return Claimed;
    }

    private static string ClaimCollection(Call call)
    {
        var name = call.Argument<string>("CardId");
        var cards = call.Data.Get<SkinTable>().Cards.Where(card => card.Collection == name).ToList();
        // All is true for an empty list, so without this check an unknown name would pass the skin
        // test below.
        Refuse.If(cards.Count == 0, "Unknown collection.");
        Refuse.If(call.Inventory.Has(CardIds.Claimed(name)), "That collection is claimed already.");
        Refuse.Unless(cards.All(card => call.Inventory.Has(card.Id)), "A skin of the collection is missing.");

        // The skins are kept; the granted marker is what refuses a second claim.
        call.Inventory.Grant(CardIds.Claimed(name));
        return Claimed;
    }
}
