using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Shop.Vip;

/// <summary>Hides its object from a player who is VIP, once the inventory has had time to arrive.</summary>
public sealed class HideInVip(PlayfabData _hub) : Component
{
    private const float CheckDelay = 3;

    public void HideVIP()
    {
        if (_hub.VIP)
        {
            Node.Hide();
        }
    }

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(CheckDelay);
        HideVIP();
    }
}
