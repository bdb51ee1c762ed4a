namespace StackFusion.Game.Crypto.Transfers;

/// <summary>The gas that a deposit offers, as hexadecimal quantities.</summary>
public sealed class GasSettings
{
    public const long DefaultGasPrice = 5_000_000_000;
    public const long DefaultGasLimit = 100_000;

    public string GasPrice => $"0x{DefaultGasPrice:x}";

    public string GasLimit => $"0x{DefaultGasLimit:x}";
}

/// <summary>The chain's side of a transfer. A withdrawal has no sending address, and keeps no hash.</summary>
public sealed class CryptoTransaction(int assetAmount, string addressTo, string? addressFrom)
{
    public GasSettings GasSettings { get; } = new();

    public int AssetAmount { get; } = assetAmount;

    public string AddressTo { get; } = addressTo;

    public string? AddressFrom { get; } = addressFrom;

    public string? TransactionHash { get; private set; }

    public void SetTransactionHash(string hash) => TransactionHash = hash;
}
