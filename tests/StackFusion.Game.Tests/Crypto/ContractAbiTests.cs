/*
 * Checks how a function is picked out of a contract's JSON interface and turned into the signature
 * and parameters a transfer is encoded with.
 */
using StackFusion.Game.Crypto.Link;

namespace StackFusion.Game.Tests.Crypto;

public sealed class ContractAbiTests
{
    private const string Inputs = """[{"name": "to", "type": "address"}, {"name": "amount", "type": "uint256"}]""";
    private const string Transfer = """{"name": "transfer", "inputs": """ + Inputs + "}";

    /// <summary>
    /// The second row puts an event of the same name first, which must be passed over. Transfer
    /// itself has no type entry and still counts as a function, and entries without inputs must not
    /// stop the search.
    /// </summary>
    [Theory]
    [InlineData("""[{"type": "function", "name": "transfer", "inputs": """ + Inputs + "}]")]
    [InlineData("""[{"type": "event", "name": "transfer", "inputs": """ + Inputs + "}, " + Transfer + "]")]
    [InlineData("""[{"type": "constructor", "inputs": []}, {"name": "approve"}, """ + Transfer + "]")]
    public void The_transfer_is_found_among_the_contracts_other_entries_and_signs_as_transfer(string abi)
    {
        var function = ContractAbi.Function(abi, "transfer");

        // These are the first four bytes of the Keccak-256 hash of "transfer(address,uint256)", so
        // a wrong name, type or parameter order would change them.
        Assert.Equal("a9059cbb", function.Sha3Signature);
        Assert.Equal(["address", "uint256"], function.InputParameters.Select(input => input.Type));
        Assert.Equal([1, 2], function.InputParameters.Select(input => input.Order));
    }

    [Fact]
    public void The_settings_default_interface_reads_as_the_transfer_that_the_ledger_takes() =>
        Assert.Equal("a9059cbb", ContractAbi.Function(new ChainSettings().OrbAbi, "transfer").Sha3Signature);

    [Fact]
    public void A_missing_function_and_a_tuple_that_the_wallet_cannot_encode_are_refused()
    {
        Assert.Throws<InvalidOperationException>(() => ContractAbi.Function("[" + Transfer + "]", "approve"));
        // A tuple has to be refused while the interface is read, not later when the wallet encodes
        // the call.
        var tupled = """[{"name": "send", "inputs": [{"name": "order", "type": "tuple", "components": []}]}]""";
        Assert.Throws<NotSupportedException>(() => ContractAbi.Function(tupled, "send"));
    }
}
