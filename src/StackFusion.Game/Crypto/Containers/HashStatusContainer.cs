/*
 * Shows a record's hash and turns its status into an icon. Set only writes the text and the icon,
 * while UpdateStatus also starts or stops the spin and tells listeners. The last shown status is
 * kept in a field, so that the spin, which ends when the component is disabled, can resume when it
 * is enabled.
 */
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Containers;

/// <summary>A deposit's hash beside an icon of its status, which spins while the deposit waits.</summary>
public sealed class HashStatusContainer(Label headerText, Image _statusImage) : Container<HashStatusContent>(headerText)
{
    private HashStatusType _status;
    private Tween? _rotateTween;

    public Signal<HashStatusType> OnHashStatusUpdated { get; } = new();

    public override void Set(HashStatusContent item)
    {
        base.Set(item);
        ShowStatus(item.Status);
    }

    public void UpdateStatus(HashStatusType status)
    {
        ShowStatus(status);
        SpinIfWaiting(status);
        OnHashStatusUpdated.Raise(status);
    }

    protected override void OnEnable() => SpinIfWaiting(_status);

    protected override void OnDisable() => StopRotation();

    private void ShowStatus(HashStatusType status)
    {
        switch (status)
        {
            case HashStatusType.Failed:
                SetFailedStatus();
                break;
            case HashStatusType.Confirmed:
                SetConfirmedStatus();
                break;
            default:
                SetWaitingStatus();
                break;
        }
    }

    private void SetFailedStatus() => Show(HashStatusType.Failed, "Failure");

    private void SetConfirmedStatus() => Show(HashStatusType.Confirmed, "Success");

    private void SetWaitingStatus() => Show(HashStatusType.Waiting, "Pending");

    private void Show(HashStatusType status, string icon) =>
        (_status, _statusImage.Sprite) = (status, WalletParts.IconSprite(icon));

    private void SpinIfWaiting(HashStatusType status)
    {
        if (status == HashStatusType.Waiting)
        {
            SwapRotation360();
        }
        else
        {
            StopRotation();
        }
    }

    /// <summary>
    /// Keeps a tween that is already running, so a second waiting status does not start another one
    /// beside it.
    /// </summary>
    private void SwapRotation360() => _rotateTween ??=
        _statusImage.Tween(0, 360, 1, angle => _statusImage.Rotation = angle).Eased(Ease.Linear).Looping();

    private void StopRotation()
    {
        // Clearing the field lets the next wait start a new tween, and the zero angle sets the
        // icon upright after a stop in mid-turn.
        _rotateTween?.Stop();
        (_rotateTween, _statusImage.Rotation) = (null, 0);
    }
}
