using System.Numerics;
using Nethereum.ABI;
using Nethereum.Hex.HexConvertors.Extensions;
using Nethereum.Model;
using Nethereum.RLP;
using Nethereum.Signer;
using Nethereum.Util;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Crypto;

/// <summary>A token transfer as its sender signed it.</summary>
public sealed record SignedTransfer(
    string Hash,
    string Raw,
    BigInteger ChainId,
    string Sender,
    BigInteger Nonce,
    BigInteger GasPrice,
    BigInteger GasLimit,
    string Contract,
    string Receiver,
    BigInteger Amount);

/// <summary>Finds out who signed something. The signing library is loaded only when this is first used.</summary>
internal static class Signatures
{
    // The selector of transfer(address,uint256), which two 32-byte words follow.
    private static readonly byte[] TransferSelector = [0xa9, 0x05, 0x9c, 0xbb];

    public static string SignerOf(string message, string signature) => Reading(
        "Signature", () => new EthereumMessageSigner().EncodeUTF8AndEcRecover(message, signature).ToLowerInvariant());

    public static SignedTransfer ReadTransfer(string raw) => Reading("Raw", () =>
    {
        var bytes = raw.HexToByteArray();
        var transaction = TransactionFactory.CreateTransaction(bytes) as LegacyTransactionChainId;
        Refuse.Unless(transaction is not null, "The transaction names no chain.");

        // A twin with a mirrored signature or bytes at its end would move the same tokens under another hash.
        Refuse.Unless(
            transaction.Signature.ToEthECDSASignature().IsLowS && EncodeAnew(transaction).SequenceEqual(bytes),
            "The transaction is not in its canonical form.");

        var data = transaction.Data ?? [];
        Refuse.Unless(
            data.Length == 68 && data.StartsWith(TransferSelector) && Number(transaction.Value).IsZero,
            "The ledger takes token transfers only.");

        return new SignedTransfer(
            Sha3Keccack.Current.CalculateHash(bytes).ToHex(prefix: true),
            bytes.ToHex(prefix: true),
            transaction.GetChainIdAsBigInteger(),
            transaction.GetSenderAddress().ToLowerInvariant(),
            Number(transaction.Nonce),
            Number(transaction.GasPrice),
            Number(transaction.GasLimit),
            transaction.ReceiveAddress.ToHex(prefix: true),
            new AddressType().Decode<string>(data[4..36]).ToLowerInvariant(),
            Number(data[36..]));
    });

    // A decoded transaction would hand back the very bytes that it was read from.
    private static byte[] EncodeAnew(LegacyTransactionChainId read)
    {
        static byte[] Trimmed(byte[]? number) => [.. number.AsSpan().TrimStart((byte)0)];

        byte[][] fields =
        [
            Trimmed(read.Nonce), Trimmed(read.GasPrice), Trimmed(read.GasLimit),
            read.ReceiveAddress, Trimmed(read.Value), read.Data,
            Trimmed(read.Signature.V), Trimmed(read.Signature.R), Trimmed(read.Signature.S),
        ];
        return RLP.EncodeList([.. fields.Select(RLP.EncodeElement)]);
    }

    private static BigInteger Number(byte[]? bytes) => new(bytes, isUnsigned: true, isBigEndian: true);

    // The library reports malformed input with exceptions of every kind.
    private static T Reading<T>(string field, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is not RefusalException)
        {
            throw RefusalException.Invalid(field, $"{field} is malformed.");
        }
    }
}
