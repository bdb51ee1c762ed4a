using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Crypto.Containers;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Hashes;

/// <summary>Keeps the backend's record of the player's last deposit.</summary>
public sealed class HashData(BackendClient _backend, PlayfabData _hub) : Component
{
    private const double FirstRereadSeconds = 3;
    private const double SecondRereadSeconds = 63;

    private static readonly HashStatusContent NoRecord = new("Not Founded", HashStatusType.Confirmed, TokenName.PEB);
    private static readonly HashStatusContent Unread = new("Loading error...", HashStatusType.Failed, TokenName.PEB);

    private HashStatusContent? _connectedHashStatus;

    /// <summary>Raised after every successful read.</summary>
    public Signal<HashStatusContent?> OnConnectedStatusGetted { get; } = new();

    /// <summary>A deposit that waits on this device comes first, since the backend may not have heard of it.</summary>
    public HashStatusContent? ConnectedHashStatus => PendingDeposit.Load() is { } pending
        ? new HashStatusContent(pending.Hash, HashStatusType.Waiting, pending.Token)
        : _connectedHashStatus;

    /// <summary>Tells a record with a hash from the placeholders that are held in place of an answer.</summary>
    public static bool NamesDeposit([NotNullWhen(true)] HashStatusContent? record) => Chain.IsHash(record?.Header);

    public bool LastTransactionEnded() => Ended(ConnectedHashStatus);

    public async Task GetConnectedHashStatus()
    {
        try
        {
            var answer = await _backend.ExecuteCloudScriptAsync("GetLastWalletHash", logEvent: true);
            _connectedHashStatus = answer.Json is { } json ? HashStatusContent.Read(json) : NoRecord;
        }
        catch (Exception failure) when (failure is BackendException or JsonException)
        {
            HoldFailure(failure.Message);
            return;
        }

        if (Ended(_connectedHashStatus))
        {
            PendingDeposit.Forget(_connectedHashStatus.Header);
        }

        OnConnectedStatusGetted.Raise(ConnectedHashStatus);
        _hub.GetCurrensyData();
    }

    public void Reread() => GetConnectedHashStatus().Forget();

    public void FirstStatusUpdate(string hash, HashStatusType status, TokenName tokenName) =>
        SetConnectedHashStatus(new HashStatusContent(hash, status, tokenName));

    public void TryUpdateHash()
    {
        InvokeInRealTime(Reread, FirstRereadSeconds);
        InvokeInRealTime(Reread, SecondRereadSeconds);
    }

    protected override void Start() => Reread();

    // Nothing more can come of a deposit that was credited, or of one that the backend gave another account.
    private static bool Ended(HashStatusContent? record) => record?.Status == HashStatusType.Confirmed
        || (record?.Status == HashStatusType.Failed && NamesDeposit(record));

    private void SetConnectedHashStatus(HashStatusContent record) => _backend.ExecuteCloudScript(
        "SetLastWalletHash",
        _ => Reread(),
        error => HoldFailure(error.Report),
        new { hash = record.Header, status = (int)record.Status, asset = record.TokenName },
        logEvent: true);

    private void HoldFailure(string report)
    {
        Log.Error($"The record of the last deposit is out of reach: {report}");
        _connectedHashStatus = Unread;
    }
}
