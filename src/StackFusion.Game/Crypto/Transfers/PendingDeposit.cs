using System.Text.Json;
using StackFusion.Engine.Platform;
using StackFusion.Game.Backend.Account;
using StackFusion.Protocol;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Transfers;

/// <summary>
/// A deposit that was signed on this device and not yet credited. It is stored before it is sent, so that it can be
/// finished whichever call fails and whenever the game is closed.
/// </summary>
public sealed record PendingDeposit(string Hash, TokenName Token, string Raw)
{
    // Each account has its own, which waits for it while another is signed in.
    private static string Key => $"PendingDeposit_{PlayfabAuthClient.PlayFabId}";

    // One that the player stopped tracking, kept so that it can still be handed in by its hash.
    private static string UntrackedKey => $"UntrackedDeposit_{PlayfabAuthClient.PlayFabId}";

    private static Prefs Prefs => Stage.Current.Platform.Prefs;

    /// <summary>The deposit that is tracked.</summary>
    public static PendingDeposit? Load() => Read(Key);

    /// <summary>The stored deposit with this hash, whether it is tracked or not.</summary>
    public static PendingDeposit? Find(string hash) =>
        new[] { Read(Key), Read(UntrackedKey) }.FirstOrDefault(deposit => Is(deposit, hash));

    public static bool IsTracked(string hash) => Is(Load(), hash);

    /// <summary>Forgets the stored deposit with this hash, if there is one.</summary>
    public static void Forget(string? hash)
    {
        foreach (var key in (string[])[Key, UntrackedKey])
        {
            if (Is(Read(key), hash))
            {
                Prefs.DeleteKey(key);
                Prefs.Save();
            }
        }
    }

    /// <summary>Stops tracking the deposit with this hash, and keeps it in place of any other that is not.</summary>
    public static void Untrack(string hash)
    {
        if (Load() is { } pending && Is(pending, hash))
        {
            Prefs.SetString(UntrackedKey, BackendJson.Write(pending));
            Prefs.DeleteKey(Key);
            Prefs.Save();
        }
    }

    public void Store()
    {
        Prefs.SetString(Key, BackendJson.Write(this));
        Prefs.Save();
    }

    private static bool Is(PendingDeposit? deposit, string? hash) =>
        deposit is not null && deposit.Hash.Equals(hash, StringComparison.OrdinalIgnoreCase);

    private static PendingDeposit? Read(string key)
    {
        try
        {
            return Prefs.HasKey(key) ? BackendJson.Read<PendingDeposit>(Prefs.GetString(key)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
