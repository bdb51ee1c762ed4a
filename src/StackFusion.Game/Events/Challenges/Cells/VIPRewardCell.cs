/*
 * Adds a VIP check to the reward cell: the hub's VIP flag decides the dimming and the lock in Set,
 * and whether the badge step runs in ShowComplete.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Challenges.Cells;

/// <summary>The reward that a VIP gets on top; for others it is dimmed, locked and never marked.</summary>
public sealed class VIPRewardCell : RewardCell
{
    private const float LockedAlpha = 0.7f;

    private readonly PlayfabData _playfabData;
    private readonly Widget _vipLockImage = Badge("Lock", Palette.Well);
    private readonly Widget _canvasGroup;

    public VIPRewardCell(PlayfabData playfabData)
    {
        _playfabData = playfabData;
        _canvasGroup = Face(Surfaces.Outlined(Palette.Raised, Palette.Accent)).Containing(_vipLockImage).With(this);
    }

    public override void Set(Reward reward, bool complete)
    {
        base.Set(reward, complete);
        // Read on each call, so a player who becomes VIP sees the cell unlocked only after the
        // next Set.
        _canvasGroup.Alpha = _playfabData.VIP ? 1 : LockedAlpha;
        _vipLockImage.SetActive(!_playfabData.VIP);
    }

    public override void ShowComplete()
    {
        // For others the base step is skipped, and the badge stays hidden as it was built.
        if (_playfabData.VIP)
        {
            base.ShowComplete();
        }
    }
}
