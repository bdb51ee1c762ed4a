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
        SpinIfWaiting();
        OnHashStatusUpdated.Raise(status);
    }

    protected override void OnEnable() => SpinIfWaiting();

    protected override void OnDisable() => StopRotation();

    private void ShowStatus(HashStatusType status)
    {
        _status = status;
        _statusImage.Sprite = WalletParts.IconSprite(status switch
        {
            HashStatusType.Failed => "Failure",
            HashStatusType.Confirmed => "Success",
            _ => "Pending",
        });
    }

    private void SpinIfWaiting()
    {
        if (_status == HashStatusType.Waiting)
        {
            SwapRotation360();
        }
        else
        {
            StopRotation();
        }
    }

    private void SwapRotation360() => _rotateTween ??=
        _statusImage.Tween(0, 360, 1, angle => _statusImage.Rotation = angle).Eased(Ease.Linear).Looping();

    private void StopRotation()
    {
        _rotateTween?.Stop();
        (_rotateTween, _statusImage.Rotation) = (null, 0);
    }
}
