/*
 * Shows the last deposit in a single reused row, or a notice if the record names none. The record
 * on hand is shown at once on enabling, because the signal comes only after a successful read.
 */
using StackFusion.Game.Crypto.Containers;

namespace StackFusion.Game.Crypto.Hashes;

/// <summary>Shows the record of the last deposit, with what the player can do while that is unfinished.</summary>
public sealed class AdvanceHashPanel(
    HashData _hashData, string explorer, Widget transformParent, Widget _noDeposit, Widget _unfinished) : Component
{
    private readonly ContainerIterator<AdvancedHashContainer, AdvanceHashContent> _containerIterator =
        new(() => AdvancedHashContainer.Build(explorer), transformParent);

    public void SetHashContainer(HashStatusContent? record)
    {
        _noDeposit.SetActive(!HashData.NamesDeposit(record));
        _unfinished.SetActive(HashData.NamesDeposit(record) && !_hashData.LastTransactionEnded());
        if (!HashData.NamesDeposit(record))
        {
            _containerIterator.Clear();
            return;
        }

        _containerIterator.TrySupplementContainer(new AdvanceHashContent("a", record));
        // The call above guarantees the row at index 0; UpdateStatus then also starts or stops the
        // spin.
        _containerIterator.Containers[0].StatusContainer.UpdateStatus(record.Status);
    }

    protected override void OnEnable()
    {
        SetHashContainer(_hashData.ConnectedHashStatus);
        Listen(_hashData.OnConnectedStatusGetted, SetHashContainer);
    }
}
