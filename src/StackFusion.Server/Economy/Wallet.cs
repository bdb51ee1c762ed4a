/*
 * Keeps balances that can refill with time, without a background job. Every access goes through
 * Read, which first credits the units that have come due; Spend and Grant then check the limits in
 * Change and store the result through Write. Write also sets the next recharge time and records
 * the change in the ledger.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Economy;

/// <summary>A player's balances, and the only place where they change.</summary>
public sealed class Wallet(Call _call)
{
    private const string RechargeReason = "Recharge";

    public int Balance(string currency) => Read(currency).Amount;

    /// <summary>Refuses the call when the balance is short.</summary>
    public void Spend(string currency, long amount) => Change(currency, -NotNegative(amount));

    /// <summary>Refuses the call when the balance would overflow.</summary>
    public void Grant(string currency, long amount) => Change(currency, NotNegative(amount));

    /// <summary>A full balance reports when the next unit would come if one were spent now.</summary>
    public VirtualCurrencyRechargeTime NextRecharge(string currency)
    {
        // Throws for a currency that does not recharge, so callers must pass a key of Recharges.
        var recharge = _call.Data.Currencies.Recharges[currency];
        return new(Read(currency).RechargeAt ?? _call.Now + recharge.Every, recharge.Max);
    }

    private static long NotNegative(long amount)
    {
        // Spend negates the amount after this check; without it, a negative spend would add to the
        // balance.
        Refuse.If(amount < 0, "An amount cannot be negative.");
        return amount;
    }

    private void Change(string currency, long change)
    {
        var row = Read(currency);
        // The change is compared rather than added first, because a huge long could overflow the
        // sum. With 5 held, spending 5 passes and 6 is refused.
        Refuse.If(change < -row.Amount, "The balance is too low.");
        Refuse.If(change > int.MaxValue - row.Amount, "The balance cannot hold that much.");
        Write(currency, row, change);
    }

    /// <summary>Recharges are credited when somebody looks, so an idle account costs nothing.</summary>
    private Row Read(string currency)
    {
        Refuse.Unless(_call.Data.Currencies.Contains(currency), "Unknown currency.");
        var row = _call.Db.QuerySingleOrDefault<Row>(
            "SELECT amount, recharge_at FROM balances WHERE player_id = @PlayerId AND currency = @currency",
            new { _call.PlayerId, currency });
        if (!_call.Data.Currencies.Recharges.TryGetValue(currency, out var recharge))
        {
            return row ?? new Row(0, null);
        }

        // The first look at a recharging currency creates its row at the maximum.
        if (row is null)
        {
            return Write(currency, new Row(0, null), recharge.Max, RechargeReason);
        }

        if (row.RechargeAt is not { } due || due > _call.Now)
        {
            return row;
        }

        // One unit came at the due time and one per full interval since, up to the maximum. With a
        // maximum of 5, an interval of 10 minutes, 1 held and 12:00 due, a look at 12:25 finds 1 +
        // 2 = 3 units; the next is due at 12:30, so the 5 minutes already waited still count.
        var units = Math.Clamp(recharge.Max - row.Amount, 0, 1 + (long)((_call.Now - due) / recharge.Every));
        return Write(currency, row with { RechargeAt = due + (recharge.Every * units) }, units, RechargeReason);
    }

    private Row Write(string currency, Row before, long change, string? reason = null)
    {
        var amount = (int)(before.Amount + change);
        var recharge = _call.Data.Currencies.Recharges.GetValueOrDefault(currency);
        // The time is null at or above the maximum, or without a recharge. A running timer is
        // kept: spending from full at 12:00 sets 12:10 for a 10-minute interval, and spending
        // again at 12:04 leaves it there.
        var row = new Row(amount, amount < recharge?.Max ? before.RechargeAt ?? _call.Now + recharge.Every : null);
        _call.Db.Execute(
            """
            INSERT INTO balances (player_id, currency, amount, recharge_at)
            VALUES (@PlayerId, @currency, @Amount, @RechargeAt)
            ON CONFLICT DO UPDATE SET amount = @Amount, recharge_at = @RechargeAt
            """,
            new { _call.PlayerId, currency, row.Amount, row.RechargeAt });
        // A change of 0 still stores the row but leaves no ledger entry.
        if (change != 0)
        {
            Ledger.Write(_call, currency, change, reason);
        }

        return row;
    }

    private sealed record Row(int Amount, DateTimeOffset? RechargeAt);
}
