/*
 * Watches the player's inventory for chests and, while there are some, shows a dot and a notice
 * with a button. The button hands the chests to the RewardScreenPool as if they had just been
 * earned, so they are opened by the same path as new ones.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Events.Challenges;

namespace StackFusion.Game.Events.Rewards;

/// <summary>The way back to chests that were granted but not opened: the call failed, or the player quit.</summary>
public sealed class UnopenedChests(PlayfabData _playfabData, RewardScreenPool _rewardScreenPool)
{
    private IEnumerable<Chest> Chests => _playfabData.PlayerInventory.OfType<Chest>();

    public Widget BuildDot() => WhileAnyWait(Ui.Dot()).Fill().Floating();

    public Widget BuildNotice() => WhileAnyWait(
        Ui.Row(12,
                Ui.Icon("Chest", 48),
                Ui.Paragraph("Challenge_ChestsWait").Left(),
                Ui.SecondaryButton("Challenge_OpenChests").Sized(144, 48).Does(Open))
            .On(Surfaces.Outlined(Palette.Card, Palette.Success, 20)).Pad(12).Apart(bottom: Space.Small)).FillWidth();

    /// <summary>
    /// The follower sits on the enclosing stack, not on the view it switches, so its own node stays
    /// active while the view is hidden and can bring it back.
    /// </summary>
    private Widget WhileAnyWait(Widget view) =>
        Ui.Stack(view).With(new Follower(_playfabData.ItemsRebuilt, () => view.SetActive(Chests.Any())));

    private void Open() => _rewardScreenPool.SetRewards(
        [.. Chests.Select(chest => new Reward(chest.Name, chest.Class, chest.Id, 1, chest.Icon?.Path ?? ""))]);
}
