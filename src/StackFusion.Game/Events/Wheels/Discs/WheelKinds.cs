using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Wheels.Prizes;

namespace StackFusion.Game.Events.Wheels.Discs;

/// <summary>The wheel of free spins and standard tickets.</summary>
public sealed class StandartWheel(WheelFace face, PlayfabData playfabData, RewardPopup rewardPopup)
    : Wheel(face, playfabData, rewardPopup)
{
    /// <summary>Raised when the wheel comes on show and when it goes, since a free spin turns no other.</summary>
    public Signal ShownOrHidden { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShownOrHidden.Raise();
    }

    protected override void OnDisable() => ShownOrHidden.Raise();
}

/// <summary>The wheel of prime tickets.</summary>
public sealed class PrimeWheel(WheelFace face, PlayfabData playfabData, RewardPopup rewardPopup)
    : Wheel(face, playfabData, rewardPopup);
