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
        SetSpinning(status == HashStatusType.Waiting);
        OnHashStatusUpdated.Raise(status);
    }

    protected override void OnEnable() => SetSpinning(_status == HashStatusType.Waiting);

    protected override void OnDisable() => SetSpinning(false);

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

    private void SetSpinning(bool spinning)
    {
        if (spinning)
        {
            _rotateTween ??= _statusImage.Tween(0, 360, 1, angle => _statusImage.Rotation = angle)
                .Eased(Ease.Linear).Looping();
            return;
        }

        _rotateTween?.Stop();
        (_rotateTween, _statusImage.Rotation) = (null, 0);
    }
}
