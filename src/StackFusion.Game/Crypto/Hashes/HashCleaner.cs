using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Hashes;

/// <summary>
/// Drops the record of the last deposit. It can still be credited by its hash, and one that this device signed is
/// kept to be handed in then, since it may never have been sent.
/// </summary>
public sealed class HashCleaner(BackendClient _backend, HashData _hashData)
{
    public void Clear()
    {
        var pending = PendingDeposit.Load();
        _backend.ExecuteCloudScript(
            "ClearLastHash",
            _ =>
            {
                // The game may have closed before the hash was stored where the accrual form pastes it from.
                if (pending is not null)
                {
                    StoredHashes.Write(TransactionType.ToIngameWallet, pending.Hash);
                    PendingDeposit.Untrack(pending.Hash);
                }

                _hashData.Reread();
            },
            _ => Log.Error("error!"),
            logEvent: true);
    }
}
