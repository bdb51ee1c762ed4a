/*
 * Runs the server as a separate process and talks to it over HTTP, so that status codes, limits
 * and durability are seen from outside. Both tests pass their temporary folder to
 * HostProcess.Start, sign in through Ticket and send the ticket it returns with later calls made
 * through Send. The durability test starts two processes in turn on the same folder, so the second
 * knows only what the first had stored there.
 */
using System.Net.Sockets;
using StackFusion.Processes;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;

namespace StackFusion.Server.Tests.Hosting;

public sealed class HostTests : IDisposable
{
    private const string SignIn = """{"AndroidDeviceId": "phone", "CreateAccount": true}""";
    private const string Purchase = """{"FunctionName": "BuyBomb"}""";

    private readonly string _folder = Directory.CreateTempSubdirectory("stack-fusion-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task The_host_reports_health_and_answers_every_refusal_with_a_message()
    {
        // With one sign-in allowed per minute, the call to Ticket below uses up the allowance and
        // the sign-in at the end of the refusals gets 429. That sign-in therefore has to come
        // after Ticket.
        using var host = await HostProcess.Start(_folder, "--SignInsPerMinute=1");
        using var browser = new HttpClient();
        using var game = new HttpTransport(host.Address);
        (await browser.GetAsync(new Uri(host.Address, "health"))).EnsureSuccessStatusCode();
        var ticket = await Ticket(game);

        using var fetched = await browser.GetAsync(new Uri(host.Address, GetTitleDataRequest.Path.TrimStart('/')));
        // The answers stand in the order of the expected statuses: GET instead of POST, no ticket,
        // broken JSON, a body one character over the limit, an unknown path, a second sign-in. The
        // long body is valid JSON padded with spaces, so only its length can be the reason for
        // 413.
        BackendResponse[] refusals =
        [
            new((int)fetched.StatusCode, await fetched.Content.ReadAsStringAsync()),
            await Send(game, GetTitleDataRequest.Path, null),
            await Send(game, GetTitleDataRequest.Path, ticket, "{"),
            await Send(game, GetTitleDataRequest.Path, ticket, "{}".PadRight(BackendServer.MaxRequestLength + 1)),
            await Send(game, "/web3/Nothing", ticket),
            await Send(game, LoginWithAndroidDeviceIDRequest.Path, null, SignIn),
        ];

        Assert.Equal([405, 401, 400, 413, 404, 429], refusals.Select(answer => answer.Status));
        Assert.All(refusals, answer => Assert.NotEmpty(BackendJson.Read<ErrorBody>(answer.Json).ErrorMessage));
        Assert.Equal(200, (await Send(game, GetTitleDataRequest.Path, ticket)).Status);
    }

    [Fact]
    public async Task Every_answered_purchase_survives_a_kill_and_none_is_half_done()
    {
        const int Buyers = 16;
        // At 5,000 coins a bomb this pays for 200,000 purchases, so the buyers don't run out of
        // money before the kill.
        const int Coins = 1_000_000_000;
        File.WriteAllText(Path.Combine(_folder, "new-account.json"), $$"""{"Grants": {"CO": {{Coins}} } }""");
        using var doomed = await HostProcess.Start(_folder, $"--Backend:ContentDir={_folder}");
        using var game = new HttpTransport(doomed.Address);
        var ticket = await Ticket(game);
        var answered = 0;

        // BuyForEver ends only by an exception, which Record.ExceptionAsync returns as a value, so
        // WhenAll completes once the loops have all failed.
        var endings = await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => Record.ExceptionAsync(BuyForEver)));

        Assert.All(endings, ending => Assert.True(ending is HttpRequestException or SocketException, $"{ending}"));
        using var host = await HostProcess.Start(_folder);
        using var again = new HttpTransport(host.Address);
        var inventory = await Send(again, GetUserInventoryRequest.Path, ticket);
        var balances = BackendJson.Read<GetUserInventoryResult>(inventory.Json).VirtualCurrency;
        // At the kill each buyer has at most one purchase under way, which may be stored although
        // its answer never came. With 300 counted answers, 300 to 316 bombs are right.
        Assert.InRange(balances[Currency.Bombs], answered, answered + Buyers);
        Assert.Equal(Coins - (5000 * balances[Currency.Bombs]), balances[Currency.Coins]);

        async Task BuyForEver()
        {
            while (true)
            {
                Assert.Equal(200, (await Send(game, ExecuteCloudScriptRequest.Path, ticket, Purchase)).Status);
                // The loops share the counter. Interlocked hands out each number once, so a single
                // loop sees 300 and kills the process.
                if (Interlocked.Increment(ref answered) == 300)
                {
                    doomed.Kill();
                }
            }
        }
    }

    private static async Task<string> Ticket(HttpTransport game) =>
        BackendJson.Read<LoginResult>((await Send(game, LoginWithAndroidDeviceIDRequest.Path, null, SignIn)).Json)
            .SessionTicket;

    private static Task<BackendResponse> Send(HttpTransport game, string path, string? ticket, string json = "{}") =>
        game.SendAsync(new BackendRequest(path, ticket, json), CancellationToken.None);
}
