using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Economy;

/// <summary>A player's items, and the only place where they change. Expired and held items do not count.</summary>
public sealed class Inventory(Call _call)
{
    private const string Select = """
        SELECT instance_id AS ItemInstanceId, item_id, item_class, uses AS RemainingUses, expires_at AS Expiration,
            annotation
        FROM items
        """;

    private const string Owned =
        "player_id = @PlayerId AND held_by IS NULL AND (expires_at IS NULL OR expires_at > @Now)";

    public IReadOnlyList<ItemInstance> All() => Query(Owned);

    public IReadOnlyList<ItemInstance> Copies(string itemId) => Query($"{Owned} AND item_id = @key", itemId);

    public bool Has(string itemId) => Copies(itemId).Count > 0;

    /// <summary>The remaining uses of an item that stacks, else the number of copies.</summary>
    public int Count(string itemId) => Copies(itemId).Sum(copy => copy.RemainingUses ?? 1);

    /// <summary>Adds copies, uses to a stack, or lifetimes to an item that expires: a day each for VIP.</summary>
    /// <returns>The stack, or the last copy.</returns>
    public ItemInstance Grant(string itemId, int count = 1, string? annotation = null)
    {
        Refuse.If(count < 1, "A count must be at least 1.");
        var entry = _call.Data.Catalog.Get(itemId);
        var fresh = new ItemInstance(Tokens.NewId(), itemId, entry.Class, Annotation: annotation);
        var item = Copies(itemId) is [var owned, ..] ? owned : fresh;
        Ledger.Write(_call, itemId, count);

        if (entry.Lifetime is { } lifetime)
        {
            return Store(item with { Expiration = (item.Expiration ?? _call.Now) + (lifetime * count) });
        }

        if (entry.Stacks)
        {
            Refuse.If(count > int.MaxValue - item.RemainingUses, "The stack cannot hold that many.");
            return Store(item with { RemainingUses = (item.RemainingUses ?? 0) + count });
        }

        for (var copy = 1; copy < count; copy++)
        {
            Store(fresh with { ItemInstanceId = Tokens.NewId() });
        }

        return Store(fresh);
    }

    /// <summary>Takes uses or the oldest copies; refuses the call when the player has too few.</summary>
    public void Consume(string itemId, int count = 1)
    {
        Refuse.If(count < 1, "A count must be at least 1.");
        Refuse.If(Count(itemId) < count, "You do not have that item.");
        Ledger.Write(_call, itemId, -count);
        foreach (var copy in Copies(itemId).Take(count))
        {
            if (copy.RemainingUses > count)
            {
                Store(copy with { RemainingUses = copy.RemainingUses - count });
            }
            else
            {
                _call.Db.Execute("DELETE FROM items WHERE instance_id = @ItemInstanceId", new { copy.ItemInstanceId });
            }
        }
    }

    /// <summary>Puts one copy out of the player's reach, in the name of a holder such as a trade's id.</summary>
    public ItemInstance Hold(string instanceId, string holder)
    {
        var item = Query($"{Owned} AND instance_id = @key", instanceId).SingleOrDefault();
        Refuse.If(item is null, "You do not have that item.");
        Refuse.Unless(item is { RemainingUses: null, Expiration: null }, "That item cannot change hands.");
        _call.Db.Execute(
            "UPDATE items SET held_by = @holder WHERE instance_id = @instanceId", new { holder, instanceId });
        Ledger.Write(_call, item.ItemId, -1);
        return item;
    }

    /// <summary>What a holder holds, whoever it came from.</summary>
    public IReadOnlyList<ItemInstance> HeldBy(string holder) => Query("held_by = @key", holder);

    /// <summary>Makes all that a holder holds this player's: back to its owner, or on to a buyer.</summary>
    public void Receive(string holder)
    {
        foreach (var item in HeldBy(holder))
        {
            Ledger.Write(_call, item.ItemId, 1);
        }

        _call.Db.Execute(
            "UPDATE items SET player_id = @PlayerId, held_by = NULL WHERE held_by = @holder",
            new { _call.PlayerId, holder });
    }

    private List<ItemInstance> Query(string condition, string? key = null) =>
        _call.Db.Query<ItemInstance>($"{Select} WHERE {condition} ORDER BY id", new { _call.PlayerId, _call.Now, key });

    private ItemInstance Store(ItemInstance item)
    {
        _call.Db.Execute(
            """
            INSERT INTO items (instance_id, player_id, item_id, item_class, uses, expires_at, annotation)
            VALUES (@ItemInstanceId, @PlayerId, @ItemId, @ItemClass, @RemainingUses, @Expiration, @Annotation)
            ON CONFLICT (instance_id) DO UPDATE SET uses = @RemainingUses, expires_at = @Expiration
            """,
            new
            {
                item.ItemInstanceId,
                _call.PlayerId,
                item.ItemId,
                item.ItemClass,
                item.RemainingUses,
                item.Expiration,
                item.Annotation,
            });
        return item;
    }
}
