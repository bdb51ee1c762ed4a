using StackFusion.Protocol.Economy;
using StackFusion.Server.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Crypto.Ledger;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Crypto.Banking;

/// <summary>What the bank files for whoever runs the server: reports of transfers, and withdrawal requests.</summary>
internal static class Paperwork
{
    private const int MaxReportLength = 16 * 1024;

    public static void SaveReport(Call call)
    {
        var hash = ChainText.Hash(call.Argument<string>("hash"), "hash");
        var descriptor = call.Argument<string>("transaction");
        Refuse.UnlessValid(descriptor.Length <= MaxReportLength, "transaction", "The report is too long.");
        Refuse.If(new TokenLedger(call).Find(hash) is null, "The ledger has no such transfer.");
        call.Db.Execute(
            "REPLACE INTO transfer_reports (player_id, hash, descriptor) VALUES (@PlayerId, @hash, @descriptor)",
            new { call.PlayerId, hash, descriptor });
    }

    /// <summary>The ORB and a key go with the request, so that the same tokens cannot be asked for twice.</summary>
    public static void RequestWithdrawal(Call call)
    {
        var address = ChainText.Address(call.Argument<string>("Wallet"), "Wallet");
        var email = Credentials.Address(call.Argument<string>("Email"));
        var amount = call.Argument<int>("ORB");
        Refuse.UnlessValid(amount > 0, "ORB", "The amount must be above 0.");

        call.Wallet.Spend(Currency.WithdrawalKeys, 1);
        call.Wallet.Spend(Currency.Orb, amount);
        call.Db.Execute(
            """
            INSERT INTO withdrawal_requests (at, player_id, address, email, amount)
            VALUES (@Now, @PlayerId, @address, @email, @amount)
            """,
            new { call.Now, call.PlayerId, address, email, amount });
    }
}
