using System.Globalization;
using System.Numerics;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Crypto.Ledger;

/// <summary>A transfer that the ledger has carried out; a payout has no sender.</summary>
public sealed record LedgerTransfer(string Symbol, string? Sender, string Receiver, string Amount);

/// <summary>The stand-in for a chain, and the only place where a wallet's balances change.</summary>
public sealed class TokenLedger(CallContext _context)
{
    public const string GasCoin = "BNB";

    /// <summary>One whole token in the smallest unit.</summary>
    public static readonly BigInteger Unit = BigInteger.Pow(10, Chain.Decimals);

    private ChainTable Table => _context.Data.Get<ChainTable>();

    private BigInteger StartingGas => new(Table.StartingGas * (decimal)Unit);

    public static BigInteger Parse(string amount) => BigInteger.Parse(amount, CultureInfo.InvariantCulture);

    public BigInteger Balance(string address, string symbol) => Parse(_context.Db.QuerySingleOrDefault<string>(
        "SELECT amount FROM chain_balances WHERE address = @address AND symbol = @symbol",
        new { address, symbol }) ?? "0");

    public long Nonce(string address) => _context.Db.QuerySingleOrDefault<long>(
        "SELECT nonce FROM chain_accounts WHERE address = @address", new { address });

    public LedgerTransfer? Find(string hash) => _context.Db.QuerySingleOrDefault<LedgerTransfer>(
        "SELECT symbol, sender, receiver, amount FROM chain_transfers WHERE hash = @hash", new { hash });

    /// <summary>Gives a wallet its starting gas, the first time that it is seen.</summary>
    public void Welcome(string address)
    {
        if (_context.Db.Execute("INSERT OR IGNORE INTO chain_accounts VALUES (@address, 0)", new { address }) > 0)
        {
            Change(address, GasCoin, StartingGas);
        }
    }

    /// <summary>Makes new tokens in a wallet and returns the hash of that transfer.</summary>
    public string Mint(string symbol, string receiver, BigInteger amount)
    {
        var hash = $"0x{Tokens.NewSecret().ToLowerInvariant()}";
        Deliver(hash, symbol, receiver, amount, signed: null);
        return hash;
    }

    /// <summary>Carries a transfer out, unless that was done before.</summary>
    public void Apply(SignedTransfer transfer)
    {
        if (Find(transfer.Hash) is not null)
        {
            return;
        }

        var token = Table.TokenAt(transfer.Contract);
        Refuse.Unless(transfer.ChainId == Chain.Id, "The transaction is for another chain.");
        Refuse.Unless(token is not null, "There is no such token contract.");
        Refuse.Unless(transfer.Nonce == Nonce(transfer.Sender), "The nonce is not the wallet's next.");
        Refuse.Unless(transfer.GasPrice > 0 && transfer.GasLimit >= Table.GasPerTransfer, "Too little gas is offered.");
        Refuse.Unless(transfer.Amount > 0, "The amount must be above 0.");
        Refuse.Unless(
            transfer.Receiver != Table.DepositWallet || transfer.Amount % Unit == 0,
            "The game takes deposits of whole tokens only.");

        PayGas(transfer.Sender, transfer.GasPrice * Table.GasPerTransfer);
        Change(transfer.Sender, token.Symbol, -transfer.Amount);
        _context.Db.Execute(
            "UPDATE chain_accounts SET nonce = nonce + 1 WHERE address = @Sender", new { transfer.Sender });
        Deliver(transfer.Hash, token.Symbol, transfer.Receiver, transfer.Amount, transfer);
    }

    // Gas comes only with a sign-in and is good for nothing but transfers, so a wallet that cannot pay one is given
    // its starting gas again, rather than be left unable to bring its tokens back. The fee is still charged.
    private void PayGas(string sender, BigInteger fee)
    {
        var gas = Balance(sender, GasCoin);
        if (gas < fee && gas < StartingGas)
        {
            Change(sender, GasCoin, StartingGas - gas);
        }

        Change(sender, GasCoin, -fee);
    }

    private void Deliver(string hash, string symbol, string receiver, BigInteger amount, SignedTransfer? signed)
    {
        Change(receiver, symbol, amount);
        _context.Db.Execute(
            """
            INSERT INTO chain_transfers (hash, at, symbol, sender, raw, receiver, amount)
            VALUES (@hash, @Now, @symbol, @Sender, @Raw, @receiver, @amount)
            """,
            new { hash, _context.Now, symbol, signed?.Sender, signed?.Raw, receiver, amount = $"{amount}" });
    }

    private void Change(string address, string symbol, BigInteger change)
    {
        var amount = Balance(address, symbol) + change;
        Refuse.If(amount < 0, $"The wallet holds too little {symbol}.");
        _context.Db.Execute(
            "REPLACE INTO chain_balances (address, symbol, amount) VALUES (@address, @symbol, @amount)",
            new { address, symbol, amount = $"{amount}" });
    }
}
