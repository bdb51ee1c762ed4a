/*
 * Presents one deposit as a row made of a status cell and a link. Build lays out the nodes and
 * attaches the container, and Set then fills both from the same status content, so they name the
 * same hash.
 */
using StackFusion.Game.Crypto.Hashes;

namespace StackFusion.Game.Crypto.Containers;

/// <summary>The row of the last deposit: its status and hash, and the link to its page.</summary>
public sealed class AdvancedHashContainer(
    Label headerText, HashStatusContainer statusCell, TransferHash _transferHash, string bscScanLink)
    : Container<AdvanceHashContent>(headerText)
{
    public HashStatusContainer StatusContainer { get; } = statusCell;

    public string BscScanLink { get; } = bscScanLink;

    public static AdvancedHashContainer Build(string explorer)
    {
        // The header label is needed by the base container but stays hidden in this row.
        var (place, hash, icon) = (Ui.Small().Hidden(), WalletParts.Code(), Ui.Picture(48));
        var status = Ui.Row(12, icon, hash).Attach(new HashStatusContainer(hash, icon));
        var link = TransferHash.Build();
        return Ui.Column(place, status.Node, link.Node)
            .Attach(new AdvancedHashContainer(place, status, link, explorer));
    }

    public override void Set(AdvanceHashContent item)
    {
        base.Set(item);
        StatusContainer.Set(item.HashStatusContent);
        // The hash is appended without a separator, so BscScanLink must already end where the hash
        // begins.
        _transferHash.RowInitialize("1", BscScanLink + item.HashStatusContent.Header);
    }
}
