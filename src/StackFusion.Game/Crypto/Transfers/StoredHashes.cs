namespace StackFusion.Game.Crypto.Transfers;

/// <summary>The hash of the last transfer in each direction, as the device keeps it.</summary>
public static class StoredHashes
{
    public const string ToWalletKey = "LastToWalletHash";
    public const string ToIngameKey = "LastToIngameHash";

    public static string Read(TransactionType direction) => Stage.Current.Platform.Prefs.GetString(KeyOf(direction));

    public static void Write(TransactionType direction, string hash)
    {
        Stage.Current.Platform.Prefs.SetString(KeyOf(direction), hash);
        Stage.Current.Platform.Prefs.Save();
    }

    private static string KeyOf(TransactionType direction) =>
        direction == TransactionType.ToCryptoWallet ? ToWalletKey : ToIngameKey;
}
