using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Economy;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Calls;

/// <summary>One transaction on one player's account: all that a server function works with.</summary>
public sealed class Call(CallContext context, string playerId, JsonNode? _parameter = null)
    : CallContext(context.Caller, context.Db, context.Now)
{
    public string PlayerId { get; } = playerId;

    public Wallet Wallet => new(this);

    public Inventory Inventory => new(this);

    public Records Records => new(this);

    public bool IsVip => Inventory.Has(ItemIds.Vip);

    /// <summary>The function's whole parameter; fails the call with 400 when it is absent or mistyped.</summary>
    public T Parameter<T>() => Input.Read<T>(_parameter, "FunctionParameter");

    /// <summary>One member of the parameter; fails the call with 400 when it is absent or mistyped.</summary>
    public T Argument<T>(string name) => Input.Read<T>((_parameter as JsonObject)?[name], name);

    /// <summary>Grants what an id stands for: a currency, the contents of a pack, or an item.</summary>
    public void Grant(string id, int count = 1)
    {
        if (Data.Currencies.Contains(id))
        {
            Wallet.Grant(id, count);
        }
        else if (Data.Catalog.Get(id).Contents is { } contents)
        {
            foreach (var (contentId, each) in contents)
            {
                Grant(contentId, checked(count * each));
            }
        }
        else
        {
            Inventory.Grant(id, count);
        }
    }
}
