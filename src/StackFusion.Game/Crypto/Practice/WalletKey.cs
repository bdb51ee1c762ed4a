using Nethereum.Hex.HexConvertors.Extensions;
using Nethereum.Signer;
using Nethereum.Util;
using StackFusion.Engine.Platform;

namespace StackFusion.Game.Crypto.Practice;

/// <summary>A call of a contract that the wallet is asked to sign.</summary>
public sealed record ContractCall(
    BigInteger ChainId, string Contract, long Nonce, long Gas, long GasPrice, BigInteger Value, string Data);

/// <summary>A transaction that is ready for the ledger. Its hash is known before it is sent.</summary>
public sealed record SignedTransaction(string Hash, string Raw);

/// <summary>The practice wallet's key. It is made here and never shown, and no other key can be brought in.</summary>
public sealed class WalletKey
{
    public const string CredentialName = "PracticeWalletKey";

    private static readonly Lazy<Task> Library = new(() =>
        Task.Run(() => new EthereumMessageSigner().EncodeUTF8AndSign("", EthECKey.GenerateKey())));

    private readonly EthECKey _key;

    public WalletKey(ICredentialStore credentials)
    {
        if (credentials.Read(CredentialName) is not { } secret)
        {
            secret = EthECKey.GenerateKey().GetPrivateKey();
            credentials.Write(CredentialName, secret);
        }

        _key = new EthECKey(secret);
    }

    public string Address => _key.GetPublicAddress().ToLowerInvariant();

    /// <summary>Signs once with a throw-away key, since the first signature is by far the slowest.</summary>
    public static Task WarmUp() => Library.Value;

    public string Sign(string message) => new EthereumMessageSigner().EncodeUTF8AndSign(message, _key);

    public SignedTransaction Sign(ContractCall call)
    {
        var raw = new LegacyTransactionSigner().SignTransaction(
            _key.GetPrivateKeyAsBytes(),
            call.ChainId,
            call.Contract,
            call.Value,
            call.Nonce,
            call.GasPrice,
            call.Gas,
            call.Data);
        return new(Sha3Keccack.Current.CalculateHashFromHex(raw).EnsureHexPrefix(), raw.EnsureHexPrefix());
    }
}
