using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    /// <summary>Raised when the prizes of both wheels have come.</summary>
    public Signal SpinRewardsLoaded { get; } = new();

    /// <summary>The standard wheel's prizes. One that is in no catalog is null.</summary>
    public IReadOnlyList<Item?> DefaultRewards { get; private set; } = [];

    /// <summary>The premium wheel's prizes. One that is in no catalog is null.</summary>
    public IReadOnlyList<Item?> UltimateRewards { get; private set; } = [];

    /// <summary>The last request for the prizes brought none, and no other is under way.</summary>
    public bool SpinRewardsFailed { get; private set; }

    /// <summary>The catalogs must be complete, since the prizes are looked up in them.</summary>
    public void GetSpinRewards()
    {
        SpinRewardsFailed = false;
        _backend.ExecuteCloudScript(
            "GetSpinRewards",
            answer => OnSpinRewards(answer.Read<SpinRewards>()),
            error =>
            {
                SpinRewardsFailed = true;
                OnError(error);
            });
    }

    private void OnSpinRewards(SpinRewards? tables)
    {
        if (tables is null)
        {
            SpinRewardsFailed = true;
            return;
        }

        DefaultRewards = [.. tables.DefaultRewards.Select(FindPrize)];
        UltimateRewards = [.. tables.UltimateRewards.Select(FindPrize)];
        SpinRewardsLoaded.Raise();
    }

    private Item? FindPrize(SpinReward reward) => _catalogItems.Find(item => item.Id == reward.ResultItem);
}
