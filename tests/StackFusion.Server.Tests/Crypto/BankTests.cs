/*
 * Tests the moves of tokens between a player's game account and a wallet: payouts out of the game,
 * credits for deposits into it, and stored withdrawal requests. TestWallet builds well-formed
 * requests, and With spoils a single parameter, so that a refusal can be traced to that field.
 * Most refusals are proven by comparing a text of all belongings from before with one from after.
 * Several tests end with the good request, which shows that the refused ones used nothing up.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Tests.Crypto;

public sealed class BankTests : IDisposable
{
    /// <summary>
    /// A well-formed address that no test wallet owns; the withdrawal test shows that it passes the
    /// format check.
    /// </summary>
    private const string Stranger = "0x00000000000000000000000000000000000000aa";

    private readonly TestBackend _backend = new();
    private readonly TestWallet _wallet;

    public BankTests() => _wallet = new TestWallet(_backend);

    private TestPlayer Player => _wallet.Player;

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Of_many_payouts_at_once_one_key_pays_for_one()
    {
        // The 100 orbs would cover four payouts of 25, so the single key is what limits the eight
        // requests to one.
        Player.Grant(Currency.Orb, 100).Grant(Currency.WithdrawalKeys);

        // The query is lazy: the requests go out in parallel when ToList runs it below.
        // Enumerating it a second time would send eight more. Losers answer null rather than an
        // error.
        var answers = Enumerable.Range(0, 8).AsParallel().Select(_ => _wallet.Run(_wallet.Payout(TokenName.ORB, 25)));

        Assert.True(Chain.IsHash((string?)Assert.Single(answers.ToList(), answer => answer is not null)));
        Assert.Equal((75, 25), (Player.Balance(Currency.Orb), _wallet.Holds(TokenName.ORB)));
        Assert.Equal(0, Player.Balance(Currency.WithdrawalKeys));
    }

    [Theory]
    [InlineData("Amount", "0", 200)]
    [InlineData("Amount", "-5", 200)]
    [InlineData("Amount", "1.5", 200)]
    [InlineData("Amount", "101", 200)]
    [InlineData("Type", "BUSD", 200)]
    [InlineData("AddressTo", "0x12", 200)]
    [InlineData("AddressTo", Stranger, 200)]
    [InlineData("MoralisToken", "forged", 401)]
    [InlineData("PlayfabToken", "forged", 401)]
    public void A_bad_payout_takes_nothing_and_answers_no_hash(string field, string value, int status)
    {
        // With enough orbs and a key in place, the unspoiled payout could go through, so the
        // spoiled field alone causes the refusal. The amount 101 is one more than the balance.
        Player.Grant(Currency.Orb, 100).Grant(Currency.WithdrawalKeys);
        var before = _wallet.Everything;

        // A bad amount, type or address still answers 200 and shows its refusal in the result,
        // while a forged token answers 401. Hence both the status and the absence of a hash are
        // checked.
        var answer = _backend.TrySend(With(_wallet.Payout(TokenName.ORB, 25), field, value), _wallet.Token);

        Assert.Equal(status, answer.Status);
        Assert.DoesNotContain("0x", answer.Json);
        Assert.Equal(before, _wallet.Everything);
    }

    [Fact]
    public void A_deposit_is_credited_once_and_confirms_its_record_even_when_that_is_written_late()
    {
        // Holding leaves no orbs in the game, as its payout spends what it grants. The deposit of
        // 7 then leaves 3 in the wallet.
        var hash = _wallet.Holding(TokenName.ORB, 10).Send(_wallet.Deposit(TokenName.ORB, 7));
        string? Record() => Player.Call("GetLastWalletHash")?.ToJsonString();
        void Announce(int status) => Player.Call("SetLastWalletHash", new { hash, status, asset = "ORB" });

        // The status that is read back follows the credit and not the status sent: sending 1
        // before the credit reads as 2, and sending 2 after it reads as 1.
        Announce(status: 1);
        Assert.Equal($$"""{"hash":"{{hash}}","status":2,"asset":"ORB"}""", Record());
        Assert.True(_wallet.IsCredited(TokenName.ORB, hash));
        // The same hash in upper case counts as the same deposit. It answers true again but pays
        // nothing more, which the balance of 7 below confirms.
        Assert.True(_wallet.IsCredited(TokenName.ORB, $"0x{hash[2..].ToUpperInvariant()}"));
        Announce(status: 2);

        Assert.Equal($$"""{"hash":"{{hash}}","status":1,"asset":"ORB"}""", Record());
        Assert.Equal((7, 3), (Player.Balance(Currency.Orb), _wallet.Holds(TokenName.ORB)));
        Player.Call("ClearLastHash");
        Assert.Null(Record());
    }

    [Fact]
    public void Only_a_deposit_of_this_wallet_and_this_token_is_credited_and_to_one_account()
    {
        var hash = _wallet.Holding(TokenName.PEB, 10).Send(_wallet.Deposit(TokenName.PEB, 7));
        // A real transfer from the same wallet, but to an address other than the deposit wallet,
        // so it must not count as a deposit.
        var elsewhere = _wallet.Send(_wallet.Deposit(TokenName.PEB, 1) with { To = Stranger });
        // The thief has another key and another player. The second account shares this wallet's
        // key but belongs to another player.
        var (thief, secondAccount) = (new TestWallet(_backend), new TestWallet(_backend, _wallet.Key));
        string All() => _wallet.Everything + thief.Everything + secondAccount.Everything;
        var before = All();

        Assert.False(thief.IsCredited(TokenName.PEB, hash));
        Assert.False(_wallet.IsCredited(TokenName.ORB, hash));
        // Here the function is the one for ORB while the Type says PEB, so a matching Type cannot
        // make up for the wrong function.
        Assert.False((bool?)_wallet.Run(With(_wallet.Credit(TokenName.ORB, hash), "Type", "PEB")));
        Assert.False((bool?)_wallet.Run(With(_wallet.Credit(TokenName.PEB, hash), "PlayFabId", thief.Player.Id)));
        Assert.False(_wallet.IsCredited(TokenName.PEB, elsewhere));
        Assert.False(_wallet.IsCredited(TokenName.PEB, "Loading error..."));
        Assert.Equal(before, All());

        Assert.True(_wallet.IsCredited(TokenName.PEB, hash));
        // The credit has changed the balances, so the later comparison needs a new snapshot.
        before = All();
        // The second account signs in with the very wallet that sent the deposit, yet the deposit
        // is already spent on the first account.
        Assert.False(secondAccount.IsCredited(TokenName.PEB, hash));
        Assert.Equal(before, All());

        // For any other account, the deposit has failed for good.
        secondAccount.Player.Call("SetLastWalletHash", new { hash, status = 2, asset = "PEB" });
        Assert.Equal(
            $$"""{"hash":"{{hash}}","status":0,"asset":"PEB"}""",
            secondAccount.Player.Call("GetLastWalletHash")?.ToJsonString());
    }

    [Fact]
    public void A_wallet_token_serves_only_the_player_who_signed_the_wallet_in()
    {
        var hash = _wallet.Holding(TokenName.ORB, 10).Send(_wallet.Deposit(TokenName.ORB, 7));
        // The other player gets enough orbs and a key for the payout below, so poverty cannot be
        // the reason for its refusal.
        var other = _backend.NewPlayer().Grant(Currency.Orb, 5).Grant(Currency.WithdrawalKeys);
        var credit = With(_wallet.Credit(TokenName.ORB, hash), "SessionTicket", other.Ticket);
        string All() => _wallet.Everything + other.Belongings;
        var before = All();

        // Id and session ticket now both belong to the other player and agree with each other.
        // Only the wallet token, signed in by someone else, is left to refuse on.
        Assert.False((bool?)_wallet.Run(With(credit, "PlayFabId", other.Id)));
        Assert.Null(_wallet.Run(With(_wallet.Payout(TokenName.ORB, 5), "PlayfabToken", other.Ticket)));
        Assert.Equal(before, All());

        Assert.True(_wallet.IsCredited(TokenName.ORB, hash));
        Assert.Equal((7, 3), (Player.Balance(Currency.Orb), _wallet.Holds(TokenName.ORB)));
    }

    [Fact]
    public void A_withdrawal_request_is_stored_with_its_orb_and_a_key_and_a_bad_one_takes_nothing()
    {
        var request = new { Wallet = Stranger, Email = "ana@example.org", ORB = 30 };
        // This first request is valid but for the missing key.
        Player.Grant(Currency.Orb, 100).IsRefused("WithdrawalORB", request);
        Player.Grant(Currency.WithdrawalKeys);
        Assert.All([0, -1, 101], amount => Player.IsRefused("WithdrawalORB", request with { ORB = amount }));
        Player.IsRefused("WithdrawalORB", request with { Wallet = "0x12" });
        Player.IsRefused("WithdrawalORB", request with { Email = "ana" });

        Player.Call("WithdrawalORB", request);

        // One accepted request takes 30 of 100 orbs and the one key. QuerySingle throws unless
        // there is exactly one row, so it also proves that the refused requests stored nothing.
        Assert.Equal((70, 0), (Player.Balance(Currency.Orb), Player.Balance(Currency.WithdrawalKeys)));
        Assert.Equal((Player.Id, Stranger, "ana@example.org", 30L), _backend.Server.Arrange(context =>
            context.Db.QuerySingle<(string, string, string, long)>(
                "SELECT player_id, address, email, amount FROM withdrawal_requests")));
    }

    /// <summary>
    /// Copies the parameters before changing one, so the request passed in stays as it was and can
    /// be spoiled again.
    /// </summary>
    private static RunCloudFunctionRequest With(RunCloudFunctionRequest request, string field, string value) =>
        new(request.FunctionName, new Dictionary<string, string>(request.FunctionParameter) { [field] = value });
}
