using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Shop.Vip;

/// <summary>The VIP widget: an invitation, or the time that is left for a player who has VIP.</summary>
public sealed class VipInfo(
    PlayfabData _playfabData,
    Label _vipDateText,
    Button _vipButton,
    Button _buyButton,
    Button _buyButtonDiscount,
    ParticleSystem _vipParticleSystem,
    ParticleSystem _vipParticleSystem2,
    Node _discountIcon) : Component
{
    protected override void OnCreate()
    {
        _vipButton.Interactable = false;
        _vipParticleSystem.Play();
        _vipParticleSystem2.Play();
        ListenAlways(_playfabData.OnCurrencyChanged, VipChecking);
    }

    private void VipChecking()
    {
        var vip = _playfabData.VIP;
        _vipButton.Interactable = _buyButton.Interactable = _buyButtonDiscount.Interactable = !vip;

        // A scene that begins in VIP's last hour has no time to show.
        _vipDateText.Bind(() => _playfabData.VipExpiration is { Length: > 0 } timeLeft ? timeLeft : "VIP");
        _discountIcon.SetActive(_playfabData.HasVipDiscount);
        if (vip)
        {
            _vipParticleSystem.Stop();
            _vipParticleSystem2.Stop();
        }
    }
}
