using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Economy;

/// <summary>The history of every balance and item; only the wallet and the inventory write to it.</summary>
internal static class Ledger
{
    public static void Write(Call call, string asset, long change, string? reason = null) =>
        call.Db.Execute(
            """
            INSERT INTO ledger (at, player_id, asset, change, reason)
            VALUES (@Now, @PlayerId, @asset, @change, @reason)
            """,
            new { call.Now, call.PlayerId, asset, change, reason = reason ?? call.Caller.Reason });
}
