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

    private static Prefs Prefs => Stage.Current.Platform.Prefs;

    public static PendingDeposit? Load()
    {
        try
        {
            return Prefs.HasKey(Key) ? BackendJson.Read<PendingDeposit>(Prefs.GetString(Key)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Forgets the stored deposit, if it is the one with this hash.</summary>
    public static void Forget(string? hash)
    {
        if (Load() is { } pending && pending.Hash.Equals(hash, StringComparison.OrdinalIgnoreCase))
        {
            Prefs.DeleteKey(Key);
            Prefs.Save();
        }
    }

    public void Store()
    {
        Prefs.SetString(Key, BackendJson.Write(this));
        Prefs.Save();
    }
}
