/*
 * Tests wallet sign-in and the token ledger behind it: challenges, session tokens, raw signed
 * transactions, gas and prices. TestWallet signs itself in when it is built, and its Deposit gives
 * a Draft that a test alters using "with" before signing. Tests read the outcome from token
 * balances and from Account, which holds the gas balance and the nonce. Restart is used to show
 * what outlives the process and to apply a changed file or database.
 */
using System.Numerics;
using Nethereum.Hex.HexConvertors.Extensions;
using Nethereum.Model;
using Nethereum.Signer;
using Nethereum.Util;
using StackFusion.Processes;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Crypto;
using StackFusion.Server.Crypto.Ledger;
using StackFusion.Server.Storage;
using Chain = StackFusion.Protocol.Web3.Chain;

namespace StackFusion.Server.Tests.Crypto;

public sealed class LedgerTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_challenge_signs_in_only_its_own_wallet_once_and_while_it_is_fresh()
    {
        // Building the wallets already signed both in once, so the challenges below are for
        // repeated sign-ins.
        var (wallet, other) = (new TestWallet(_backend), new TestWallet(_backend));
        string Challenge() => wallet.Player.Send(new RequestChallengeRequest(wallet.Address)).Message;
        int LogIn(string signature) => wallet.Player.TrySend(new LogInWalletRequest(signature)).Status;
        var gas = wallet.Account.Balance;

        var challenge = Challenge();
        // Unreadable text answers 400, and a readable signature from the wrong wallet answers 409.
        // Neither uses the challenge up, as the right signature still works after them and only
        // then is it spent.
        Assert.Equal(400, LogIn("0xnonsense"));
        Assert.Equal(409, LogIn(other.Sign(challenge)));
        Assert.Equal(200, LogIn(wallet.Sign(challenge)));
        Assert.Equal(409, LogIn(wallet.Sign(challenge)));

        var next = Challenge();
        // The old signature stays refused although a newer challenge is now waiting.
        Assert.Equal(409, LogIn(wallet.Sign(challenge)));
        _backend.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(409, LogIn(wallet.Sign(next)));

        Assert.Equal("200000000000000000", gas);
        // Signing in again brings no new gas: the balance is still 0.2 of the native coin, counted
        // in wei.
        Assert.Equal(gas, wallet.Account.Balance);
    }

    [Fact]
    public async Task The_host_serves_the_same_ledger_to_a_wallet_token()
    {
        var wallet = new TestWallet(_backend).Holding(TokenName.ORB, 10);
        var deposit = new SendRawTransactionRequest(wallet.Deposit(TokenName.ORB, 4).SignedBy(wallet.Key));
        // The host runs as a process of its own on the same folder, so it has to recognise a token
        // that the backend in this process issued.
        using var host = await HostProcess.Start(_backend.Folder);
        using var game = new HttpTransport(host.Address);

        var answer = await game.SendAsync(
            new BackendRequest(SendRawTransactionRequest.Path, wallet.Token, BackendJson.Write(deposit)), default);

        // The status comes from the host, but the balance of 10 − 4 = 6 is read through the
        // backend in this process, so the two must share what is stored.
        Assert.Equal((200, 6), (answer.Status, wallet.Holds(TokenName.ORB)));
    }

    [Fact]
    public void Only_the_token_of_a_signed_in_wallet_opens_the_ledger()
    {
        var wallet = new TestWallet(_backend);
        var query = new GetAccountRequest(wallet.Address, Chain.Id);
        _backend.Send(new LogOutWalletRequest(), wallet.Token);

        // In turn: a wallet token that was logged out, a player's session ticket, which is no
        // wallet token, and no token at all.
        Assert.All([wallet.Token, wallet.Player.Ticket, null], bearer =>
            Assert.Equal(401, _backend.TrySend(query, bearer).Status));
    }

    [Fact]
    public void A_wallet_session_from_before_sessions_had_owners_moves_nothing_and_the_wallet_signs_in_again()
    {
        var wallet = new TestWallet(_backend).Holding(TokenName.ORB, 10);
        // The deposit has to be sent before the table is rebuilt, because the wallet's token is
        // refused afterwards.
        var hash = wallet.Send(wallet.Deposit(TokenName.ORB, 4));
        // Puts the database back to the state before the migration: its record is deleted and the
        // sessions are copied into a table without an owner column. The restart then applies the
        // migration to a session whose owner is unknown.
        _backend.Server.Arrange(context => context.Db.Execute(
            """
            DELETE FROM migrations WHERE name = 'Migrations/007_wallet_session_owners.sql';
            CREATE TABLE old (token_hash TEXT PRIMARY KEY, address TEXT, expires_at INTEGER) STRICT, WITHOUT ROWID;
            INSERT INTO old SELECT token_hash, address, expires_at FROM wallet_sessions;
            DROP TABLE wallet_sessions;
            ALTER TABLE old RENAME TO wallet_sessions;
            """));
        _backend.Restart();

        Assert.Equal(401, _backend.TrySend(wallet.Credit(TokenName.ORB, hash), wallet.Token).Status);
        // The same key signs in for the same player and gets a fresh token, with which the earlier
        // deposit can still be credited.
        Assert.True(new TestWallet(_backend, wallet.Key, wallet.Player).IsCredited(TokenName.ORB, hash));
        Assert.Equal(4, wallet.Player.Balance(Currency.Orb));
    }

    [Fact]
    public void The_ledgers_tokens_are_worth_nothing_and_no_other_has_a_price()
    {
        var wallet = new TestWallet(_backend);
        var query = new GetTokenPriceRequest(wallet.Deposit(TokenName.ORB, 1).Contract, Chain.Id);

        Assert.Equal("0", _backend.Send(query, wallet.Token).Price);
        // The wallet's own address is well formed but is no token contract, so it has no price.
        Assert.Equal(409, _backend.TrySend(query with { Address = wallet.Address }, wallet.Token).Status);
    }

    [Fact]
    public void A_signed_transfer_moves_its_tokens_once_under_its_real_hash_and_pays_gas()
    {
        var (sender, receiver) = (new TestWallet(_backend).Holding(TokenName.ORB, 10), new TestWallet(_backend));
        var draft = sender.Deposit(TokenName.ORB, 4) with { To = receiver.Address };

        var hash = sender.Send(draft);
        _backend.Restart();

        // The draft still carries its old nonce, so it signs to the same bytes. Sending it again,
        // even after a restart, answers the same hash without a second transfer.
        Assert.Equal(hash, sender.Send(draft));
        // The hash is the Keccak-256 of the signed bytes, as on Ethereum, so a client can work it
        // out for itself.
        Assert.Equal($"0x{Sha3Keccack.Current.CalculateHashFromHex(draft.SignedBy(sender.Key))}", hash);
        Assert.Equal((6, 4), (sender.Holds(TokenName.ORB), receiver.Holds(TokenName.ORB)));
        // The charge is 50,000 gas × 5 gwei = 250,000,000,000,000 wei, taken from 0.2 coins. It
        // follows the gas used and not the draft's limit of 100,000. The nonce of 1 shows that the
        // repeat was not counted.
        Assert.Equal(new GetAccountResult("199750000000000000", 1), sender.Account);
    }

    [Fact]
    public void A_wallet_pays_gas_for_every_transfer_and_never_runs_out_of_it_for_moving_its_own_tokens()
    {
        // Gas for three transfers of 50,000 at 5 gwei.
        var table = _backend.Server.Data.Get<ChainTable>() with { StartingGas = 0.00075m };
        // The table is read at the start, so the restart must follow the write, and the wallet
        // must be made after both to receive the smaller gas.
        File.WriteAllText(Path.Combine(_backend.Folder, "chain.json"), BackendJson.Write(table));
        _backend.Restart();
        var wallet = new TestWallet(_backend).Holding(TokenName.PEB, 10);

        for (var deposit = 0; deposit < 10; deposit++)
        {
            wallet.Send(wallet.Deposit(TokenName.PEB, 1));
        }

        Assert.Equal(0, wallet.Holds(TokenName.PEB));
        // One transfer costs 2.5 × 10^14 wei and the start gives 7.5 × 10^14. Ten transfers cost
        // 25 × 10^14, so the figure fits three full refills: 4 × 7.5 − 25 = 5, times 10^14.
        Assert.Equal(new GetAccountResult("500000000000000", 10), wallet.Account);
    }

    [Fact]
    public void A_forged_or_faulty_transaction_moves_nothing()
    {
        var wallet = new TestWallet(_backend).Holding(TokenName.PEB, 10);
        // Moves the nonce on to 1, so that below 0 is one already used and 2 is one that skips
        // ahead. It also leaves 9 tokens, which makes a deposit of 10 too large.
        wallet.Send(wallet.Deposit(TokenName.PEB, 1));
        var good = wallet.Deposit(TokenName.PEB, 7);
        var before = wallet.Everything;
        // Each of these is properly signed by the wallet, so the fault lies in the content. The
        // amounts of one and a half and of half a unit show that only whole tokens move.
        Draft[] faulty =
        [
            good with { ChainId = 1 },
            good with { Nonce = 0 },
            good with { Nonce = 2 },
            good with { Contract = wallet.Address },
            good with { Selector = "095ea7b3" },
            good with { GasLimit = 21_000 },
            good with { GasPrice = long.MaxValue },
            good with { Amount = 0 },
            good with { Amount = TokenLedger.Unit * 3 / 2 },
            good with { Amount = TokenLedger.Unit / 2 },
            wallet.Deposit(TokenName.PEB, 10),
            wallet.Deposit(TokenName.ORB, 1),
        ];
        var raw = good.SignedBy(wallet.Key);
        // Here the content began as good, and the signature or the bytes are wrong: another key,
        // an amount changed after signing, a mirrored signature, a trailing byte, a cut, and texts
        // that are no transaction.
        string[] forged =
        [
            good.SignedBy(EthECKey.GenerateKey()),
            raw.Replace("6124fee993bc0000", "61ce3eaa2711a260", StringComparison.Ordinal),
            Mirrored(raw),
            raw + "00",
            raw[..40],
            "",
            "nonsense",
        ];

        // The upper bound of 409 matters: a server error would fall outside the range and fail the
        // test.
        Assert.All(faulty.Select(draft => draft.SignedBy(wallet.Key)).Concat(forged), spoiled =>
            Assert.InRange(_backend.TrySend(new SendRawTransactionRequest(spoiled), wallet.Token).Status, 400, 409));
        Assert.Equal(before, wallet.Everything);
        // The unspoiled draft still goes through with nonce 1, so none of the refused ones used it
        // up.
        wallet.Send(good);
    }

    /// <summary>The twin of a signed transaction that anyone can make without the key.</summary>
    private static string Mirrored(string raw)
    {
        // The order of the secp256k1 curve, on which Ethereum signs. If (r, s) is a valid
        // signature, so is (r, order − s) with the other recovery parity.
        var order = "0xFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFEBAAEDCE6AF48A03BBFD25E8CD0364141".HexToBigInteger(false);
        var transaction = TransactionFactory.CreateTransaction(raw);
        // Takes v from one byte. With the chain id in the signature, v is twice the id plus 35 or
        // 36, so this works for ids up to 109.
        var (r, s, v) = (transaction.Signature.R, transaction.Signature.S, transaction.Signature.V[0]);
        // Odd and even v form a pair, so the parity flips within it: 37 becomes 38, and 38 becomes
        // 37.
        var mirrored = order - new BigInteger(s, isUnsigned: true, isBigEndian: true);
        transaction.SetSignature(EthECDSASignatureFactory.FromComponents(
            r, mirrored.ToByteArray(isUnsigned: true, isBigEndian: true), (byte)(v % 2 == 1 ? v + 1 : v - 1)));
        return transaction.GetRLPEncoded().ToHex();
    }
}
