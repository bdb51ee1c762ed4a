using System.Text.Json;
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Tests;

/// <summary>A signed-in player, who sees the backend only as the game does.</summary>
public sealed class TestPlayer(TestBackend _backend, LoginResult login)
{
    public string Id { get; } = login.PlayFabId;

    public string Ticket { get; } = login.SessionTicket;

    public GetUserInventoryResult Inventory => Send(new GetUserInventoryRequest());

    /// <summary>All balances and items as one text, to show that a call changed nothing.</summary>
    public string Belongings => BackendJson.Write(new { Inventory.VirtualCurrency, Inventory.Inventory });

    public int Balance(string currency) => Inventory.VirtualCurrency[currency];

    /// <summary>The remaining uses of an item that stacks, else the number of copies.</summary>
    public int Count(string itemId) =>
        Inventory.Inventory.Where(item => item.ItemId == itemId).Sum(item => item.RemainingUses ?? 1);

    public TResult Send<TResult>(IRequest<TResult> request) => _backend.Send(request, Ticket);

    public BackendResponse TrySend<TResult>(IRequest<TResult> request) => _backend.TrySend(request, Ticket);

    /// <summary>Calls a server function that must answer, and returns its result.</summary>
    public JsonNode? Call(string function, object? parameter = null) =>
        Send(Script(function, parameter)).FunctionResult;

    public BackendResponse TryCall(string function, object? parameter = null) => TrySend(Script(function, parameter));

    /// <summary>Asserts that the function fails with a 4xx and leaves the player's belongings as they were.</summary>
    public void IsRefused(string function, object? parameter = null)
    {
        var before = Belongings;
        Assert.InRange(TryCall(function, parameter).Status, 400, 499);
        Assert.Equal(before, Belongings);
    }

    /// <summary>Gives a currency, an item or a pack's contents; for "VIP" the count is days.</summary>
    public TestPlayer Grant(string id, int count = 1)
    {
        Arrange(call => call.Grant(id, count));
        return this;
    }

    public void Arrange(Action<Call> work) => _backend.Server.Arrange(Id, work);

    private static ExecuteCloudScriptRequest Script(string function, object? parameter) =>
        new(function, JsonSerializer.SerializeToNode(parameter, BackendJson.Options), GeneratePlayStreamEvent: true);
}
