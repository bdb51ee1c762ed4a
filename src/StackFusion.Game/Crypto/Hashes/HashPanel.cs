/*
 * Shows a link to the stored hash of one direction, read again whenever the component is enabled.
 * The row is made for the first hash found and takes the place of the empty notice; later hashes
 * reuse it.
 */
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Hashes;

/// <summary>Links to the last transfer of one direction that was made on this device.</summary>
public sealed class HashPanel(Widget _rowsParent, TransactionType _transactionType, string _bsScan, Widget? _empty)
    : Component
{
    private TransferHash? _transferHash;

    /// <param name="empty">Shown until there is a transfer.</param>
    public static HashPanel Build(TransactionType direction, GameSettings settings, Widget? empty = null)
    {
        var rows = Ui.Column(empty is null ? [] : [empty]);
        return rows.Attach(new HashPanel(rows, direction, settings.Links.Explorer, empty));
    }

    public void UpdateLastHash()
    {
        var hash = StoredHashes.Read(_transactionType);
        // An empty result leaves the panel as it stands.
        if (hash.Length == 0)
        {
            return;
        }

        if (_transferHash is null)
        {
            _transferHash = TransferHash.Build();
            _rowsParent.Add(_transferHash.Node);
            _empty?.Hide();
        }

        _transferHash.RowInitialize("1", _bsScan + hash);
    }

    protected override void OnEnable() => UpdateLastHash();
}
