/*
 * Copies the prize lists from PlayfabData and deals them out to the cells of both wheels. Placing
 * is tried at the start and whenever the rewards load, and a routine asks for them again after a
 * failure. Once either list has entries the work is done, and later loads change nothing.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Events.Wheels.Discs;

namespace StackFusion.Game.Events.Wheels.Prizes;

/// <summary>Puts the prizes on both wheels, once: when the window first opens, or as soon as they come.</summary>
public sealed class LuckySpin(PlayfabData _playfabData, Wheel _defaultWheel, Wheel _ultimateWheel) : Component
{
    private const float RetrySeconds = 3;

    public Signal PrizesPlaced { get; } = new();

    public IReadOnlyList<Item?> DefaultRewards { get; private set; } = [];

    public IReadOnlyList<Item?> UltimateRewards { get; private set; } = [];

    private bool IsFilled => DefaultRewards.Count + UltimateRewards.Count > 0;

    protected override void OnEnable() => StartRoutine(AskUntilFilled());

    protected override void Start()
    {
        // Listening alone is not enough, since the rewards may have loaded before the window was
        // first opened, hence the direct call as well.
        ListenAlways(_playfabData.SpinRewardsLoaded, PlacePrizes);
        PlacePrizes();
    }

    private void PlacePrizes()
    {
        if (IsFilled)
        {
            return;
        }

        (DefaultRewards, UltimateRewards) = (_playfabData.DefaultRewards, _playfabData.UltimateRewards);
        if (IsFilled)
        {
            _ultimateWheel.InitCells(UltimateRewards);
            _defaultWheel.InitCells(DefaultRewards);
            // Comes after both wheels are filled, because listeners unlock the spin buttons on it.
            PrizesPlaced.Raise();
        }
    }

    private IEnumerator<Wait> AskUntilFilled()
    {
        // Checks every 3 real seconds but asks again only after a reported failure, so a request
        // still under way is not doubled. Each enabling starts it anew, and it ends at once if the
        // prizes are there.
        while (!IsFilled)
        {
            if (_playfabData.SpinRewardsFailed)
            {
                _playfabData.GetSpinRewards();
            }

            yield return Wait.RealSeconds(RetrySeconds);
        }
    }
}
