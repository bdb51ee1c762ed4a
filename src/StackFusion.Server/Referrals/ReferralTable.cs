using StackFusion.Server.Content;

namespace StackFusion.Server.Referrals;

/// <summary>What referrals earn.</summary>
/// <param name="FirstActivation">For a player's first partner code, by currency code or item id.</param>
/// <param name="Redeem">The items that come with the referral badge, by item id.</param>
public sealed record ReferralTable(
    IReadOnlyDictionary<string, int> FirstActivation,
    IReadOnlyDictionary<string, int> Redeem,
    IReadOnlyList<InviteTier> Invites) : IDataFile
{
    public void Check(GameData data)
    {
        var grants = Invites.Select(tier => KeyValuePair.Create(tier.ItemId, tier.Count));
        foreach (var (id, count) in grants.Concat(FirstActivation).Concat(Redeem))
        {
            Expect.That(count > 0 && data.CanGrant(id), $"{count} {id} cannot be granted.");
        }

        Expect.That(Redeem.Keys.All(id => data.Catalog.Find(id) is { Contents: null }), "Redeem can grant items only.");
        Expect.That(Invites.All(tier => tier.Referrals > 0), "Every invite reward needs a referral.");
        Expect.That(Invites.DistinctBy(tier => tier.Id).Count() == Invites.Count, "Two invite rewards share an id.");
    }
}

/// <summary>An invite reward. Its id is what is noted as claimed, so it must never be given to another.</summary>
public sealed record InviteTier(
    string Id, int Referrals, string ItemId, int Count, string Class, string Title, string Image);
