/*
 * Buys bombs from many players at once over HTTP and kills the host in the middle, again and again
 * on the same data. The buyers are created in-process before the first host starts, and they count
 * sent and answered purchases across all rounds. When the last host is dead, the data is opened
 * in-process again and the stored balances are compared with those counts. Only one server uses
 * the folder at a time.
 */
using StackFusion.Processes;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;
using StackFusion.Server;
using StackFusion.Server.Accounts;
using StackFusion.Testing;

namespace StackFusion.Soak;

/// <summary>Kills the real host while players buy bombs: answered purchases stay, and none is half done.</summary>
internal static class ServerCrashes
{
    private const int Kills = 100;
    private const int Buyers = 16;
    private const int BombPrice = 5000;

    public static async Task<int> Run(string folder)
    {
        // ToList creates the buyers while the server is still open, and only once; each later pass
        // must see the same counters.
        var buyers = WithBackend(folder, server => Enumerable.Range(0, Buyers).Select(_ => NewBuyer(server)).ToList());
        for (var kill = 0; kill < Kills; kill++)
        {
            using var host = await HostProcess.Start(folder);
            using var transport = new HttpTransport(host.Address);
            var before = buyers.Sum(buyer => buyer.Answered);
            var load = Task.WhenAll(buyers.Select(buyer => buyer.BuyUntilCutOff(transport)));
            // Waits for at least one new answer, so that no kill comes before purchases flow. If
            // all buyers stop early, the loop ends too.
            while (!load.IsCompleted && buyers.Sum(buyer => buyer.Answered) == before)
            {
                await Task.Delay(10);
            }

            // Up to 199 ms more lets the kill hit different points of a purchase.
            await Task.Delay(Random.Shared.Next(200));
            host.Kill();
            // Awaiting the load passes on an unexpected answer and keeps buyers of this round from
            // running into the next.
            await load;
        }

        var kept = WithBackend(folder, server =>
        {
            LedgerAudit.Check(server);
            return buyers.Sum(buyer => buyer.Check(server));
        });
        Console.WriteLine(
            $"server crashes: {Kills} kills, {buyers.Sum(buyer => buyer.Answered)} purchases answered, {kept} stored, "
            + "none lost or half done");
        return 0;
    }

    private static T WithBackend<T>(string folder, Func<BackendServer, T> work)
    {
        using var server = new BackendServer(new BackendOptions { DataDir = folder });
        return work(server);
    }

    private static Buyer NewBuyer(BackendServer server) => server.Arrange(context =>
    {
        var player = Players.Create(context);
        // Two billion still fits an int and pays for 400,000 bombs, so buyers don't run out of
        // coins.
        player.Wallet.Grant(Currency.Coins, 2_000_000_000);
        return new Buyer(
            player.PlayerId,
            Sessions.Open(player).SessionTicket,
            player.Wallet.Balance(Currency.Coins),
            player.Wallet.Balance(Currency.Bombs));
    });

    private sealed class Buyer(string _id, string _ticket, int _firstCoins, int _firstBombs)
    {
        private int _sent;

        public int Answered { get; private set; }

        public async Task BuyUntilCutOff(HttpTransport transport)
        {
            var request = new BackendRequest(
                ExecuteCloudScriptRequest.Path, _ticket, BackendJson.Write(new ExecuteCloudScriptRequest("BuyBomb")));
            try
            {
                while (true)
                {
                    // Counted before sending, so a purchase cut off in flight is included.
                    _sent++;
                    var answer = await transport.SendAsync(request, CancellationToken.None);
                    Answered += answer.Status == 200 ? 1 : throw new InvalidOperationException(answer.Json);
                }
            }
            catch (Exception cut) when (cut is HttpRequestException or System.Net.Sockets.SocketException)
            {
                // The host is gone, as intended.
            }
        }

        /// <summary>Returns how many purchases are stored.</summary>
        public int Check(BackendServer server) => server.Arrange(_id, call =>
        {
            var bought = call.Wallet.Balance(Currency.Bombs) - _firstBombs;
            var paid = _firstCoins - call.Wallet.Balance(Currency.Coins);
            // A cut purchase may or may not be stored, hence a range. With 10 sent and 9 answered,
            // 9 or 10 bombs are right, for exactly 45,000 or 50,000 coins.
            return bought >= Answered && bought <= _sent && paid == bought * BombPrice
                ? bought
                : throw new InvalidOperationException(
                    $"{_id} sent {_sent} purchases and had {Answered} answered, but paid {paid} for {bought}.");
        });
    }
}
