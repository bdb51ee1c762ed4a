using Nethereum.ABI.FunctionEncoding;
using Nethereum.Util;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Practice;

namespace StackFusion.Game.Crypto.Link;

/// <summary>A token contract's transfer function, called through the wallet app.</summary>
public sealed class TransferFunction(
    Web3Client _web3,
    PracticeWallet _app,
    string _symbol,
    string _abi,
    int _chainId,
    string _contractAddress,
    string _functionName)
{
    /// <summary>Raised between the signing and the sending, so that the transaction can be kept safe first.</summary>
    public Signal<SignedTransaction> Signed { get; } = new();

    /// <summary>
    /// Returns the hash, also when the ledger's answer was lost: the tokens may have moved all the same.
    /// </summary>
    /// <exception cref="WalletRejectedException">The player did not approve.</exception>
    /// <exception cref="BackendException">Nothing was signed, or the ledger refused it.</exception>
    public async Task<string> SendTransaction(
        string from, long gas, long gasPrice, BigInteger value, (string Receiver, BigInteger Amount) inputs)
    {
        try
        {
            var nonce = (await _web3.Account(from, _chainId)).Nonce;
            var call = new ContractCall(_chainId, _contractAddress, nonce, gas, gasPrice, value, Encode(inputs));
            var amount = $"{UnitConversion.Convert.FromWei(inputs.Amount)} {_symbol}";
            var signed = await _app.Sign(call, inputs.Receiver, amount);
            Signed.Raise(signed);
            await Send(signed);
            return signed.Hash;
        }
        finally
        {
            _app.Close();
        }
    }

    private string Encode((string Receiver, BigInteger Amount) inputs)
    {
        var function = ContractAbi.Function(_abi, _functionName);
        return new FunctionCallEncoder()
            .EncodeRequest(function.Sha3Signature, function.InputParameters, inputs.Receiver, inputs.Amount);
    }

    private async Task Send(SignedTransaction signed)
    {
        try
        {
            await _web3.SendRawTransaction(signed.Raw);
        }
        catch (BackendException failure) when (!failure.IsRefusal)
        {
            Log.Error($"The ledger did not acknowledge {signed.Hash}: {failure.Message}");
        }
    }
}
