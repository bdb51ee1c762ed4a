using StackFusion.Engine.Platform;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Backend.Account;

/// <summary>What the device remembers about the account between runs. Every change is saved at once.</summary>
public static class StoredAccount
{
    private const string LoginTypeKey = "AutoLoginType";
    private const string EmailKey = "EmailInput";
    private const string PasswordName = "PasswordInput";
    private const string OwnerKey = "LastPlayerId";

    /// <summary>Flags that say something was already asked of the backend for this account.</summary>
    private static readonly string[] Checks =
        [nameof(AlarmType.FirstReferralActivation), IngameManager.MaxScoreAskedKey];

    private static readonly string[] AccountKeys =
    [
        .. Checks, IngameManager.ScoreKey, IngameManager.RecordKey, PlayfabData.MaxScoreUpdatedKey,
        StoredHashes.ToWalletKey, StoredHashes.ToIngameKey,
    ];

    public static PlayfabAuthClient.LoginType AutoLoginType
    {
        get => (PlayfabAuthClient.LoginType)Prefs.GetInt(LoginTypeKey);
        set
        {
            Prefs.SetInt(LoginTypeKey, (int)value);
            Prefs.Save();
        }
    }

    public static string Email => Prefs.GetString(EmailKey);
    public static string Password => Credentials.Read(PasswordName) ?? "";

    private static Prefs Prefs => Stage.Current.Platform.Prefs;
    private static ICredentialStore Credentials => Stage.Current.Platform.Credentials;

    public static void Remember(string email, string password)
    {
        Prefs.SetString(EmailKey, email);
        Prefs.Save();
        Credentials.Write(PasswordName, password);
    }

    public static void ForgetPassword() => Credentials.Delete(PasswordName);

    public static void ResetChecks()
    {
        Array.ForEach(Checks, key => Prefs.SetInt(key, 0));
        Prefs.Save();
    }

    /// <summary>Notes whose the stored progress is from now on, and drops it if it was another player's.</summary>
    public static void HandOverTo(string playerId)
    {
        if (Prefs.GetString(OwnerKey, playerId) != playerId)
        {
            foreach (var key in Prefs.Keys.Where(key => AccountKeys.Contains(key) || SkinKeys.Includes(key)))
            {
                Prefs.DeleteKey(key);
            }

            // The empty first record would take off the skins that the account wears on its other devices.
            Prefs.SetInt(SkinKeys.RecordCreated, 1);
        }

        Prefs.SetString(OwnerKey, playerId);
        Prefs.Save();
    }
}
