/*
 * Checks how the backend answers calls that are unauthenticated, malformed or simultaneous. Some
 * tests go through typed requests, others hand raw JSON to the server's Dispatch or to in-process
 * transports, which allows bodies that typed requests could not express. A player's belongings and
 * balances, read before or after the calls, show whether a refused call left a trace.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;

namespace StackFusion.Server.Tests.Calls;

public sealed class DispatchTests : IDisposable
{
    private const string Script = "/client/ExecuteCloudScript";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_missing_forged_or_expired_ticket_gets_401()
    {
        var expired = _backend.NewPlayer();
        // Advancing by exactly the lifetime shows that a ticket is already expired at its limit.
        _backend.Clock.Advance(_backend.Options.TicketLifetime);

        // In turn: no ticket, an empty one, an id in place of a ticket, a made-up one, and a real
        // one that has run out.
        Assert.All([null, "", expired.Id, new string('A', 64), expired.Ticket], ticket =>
        {
            Assert.Equal(401, _backend.TrySend(new GetTitleDataRequest(), ticket).Status);

            // This function has a refusal of its own, which must not hide the missing sign-in.
            Assert.Equal(401, _backend.TrySend(new ExecuteCloudScriptRequest("StartChallenge"), ticket).Status);
        });
    }

    [Theory]
    [InlineData("/client/Nothing", "{}", 404)]
    [InlineData("/client/GetCatalogItems", """{"CatalogVersion": "Item2"}""", 404)]
    [InlineData("/client/GetCatalogItems", """{"CatalogVersion": null}""", 400)]
    [InlineData("/client/LoginWithAndroidDeviceID", """{"AndroidDeviceId": " ", "CreateAccount": true}""", 400)]
    [InlineData("/client/LoginWithEmailAddress", """{"Email": "", "Password": ""}""", 400)]
    [InlineData(Script, "", 400)]
    [InlineData(Script, "null", 400)]
    [InlineData(Script, "[]", 400)]
    [InlineData(Script, "{}", 400)]
    [InlineData(Script, """{"FunctionName": "BuyBomb" """, 400)]
    [InlineData(Script, """{"FunctionName": 7}""", 400)]
    [InlineData(Script, """{"FunctionName": "\ud800"}""", 400)]
    [InlineData(Script, """{"FunctionName": "buybomb"}""", 404)]
    [InlineData(Script, """{"FunctionName": "AddCoinsNew", "FunctionParameter": {"Index": "\ud800"}}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsNew", "FunctionParameter": {"\ud800": 1}}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsNew", "FunctionParameter": {"Index": "1k", "Index": 1}}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsNew", "FunctionParameter": {"Index": 512}}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsNew", "FunctionParameter": ["1k"]}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsValueNew"}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsValueNew", "FunctionParameter": "20"}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsValueNew", "FunctionParameter": 20.5}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsValueNew", "FunctionParameter": 4294967316}""", 400)]
    [InlineData(Script, """{"FunctionName": "AddCoinsValueNew", "FunctionParameter": 1e999}""", 400)]
    [InlineData(Script, """{"FunctionName": "UpdateUserMaxScore", "FunctionParameter": {"MaxScore": -1}}""", 400)]
    public void Bad_input_gets_a_message_and_changes_nothing(string path, string json, int status)
    {
        // The ticket is valid, so the status comes from the input and not from a missing sign-in.
        var player = _backend.NewPlayer();
        var before = player.Belongings;

        var answer = _backend.Server.Dispatch(new BackendRequest(path, player.Ticket, json));

        Assert.Equal(status, answer.Status);
        Assert.NotEmpty(BackendJson.Read<ErrorBody>(answer.Json).ErrorMessage);
        Assert.Equal(before, player.Belongings);
    }

    [Fact]
    public async Task Simultaneous_purchases_through_two_servers_on_one_database_never_overdraw()
    {
        var player = _backend.NewPlayer().Grant(Currency.Coins, 92_000);
        // Shares the options, and with them the database, but is a server of its own, so a lock
        // held inside one server could not keep the purchases apart.
        using var second = new BackendServer(_backend.Options, _backend.Clock);
        InProcessTransport[] windows = [new(_backend.Server), new(second)];
        var purchase = new BackendRequest(Script, player.Ticket, """{"FunctionName": "BuyBomb"}""");

        // Even and odd numbers alternate between the servers, 100 purchases each.
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 200).Select(i => windows[i % 2].SendAsync(purchase, CancellationToken.None)));

        // Twenty purchases leave 2000 coins, too few for another, so the remaining 180 get 409. A
        // lost update would show as more successes, or as a balance that does not match them.
        Assert.Equal((20, 180), (answers.Count(a => a.Status == 200), answers.Count(a => a.Status == 409)));
        Assert.Equal((2000, 21), (player.Balance(Currency.Coins), player.Balance(Currency.Bombs)));
    }
}
