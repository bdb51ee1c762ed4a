using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Chests;
using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Shows one reward over the whole screen. A click dismisses it, or opens it if it is a chest.</summary>
public sealed class RewardScreen(
    PlayfabData _playfabData,
    BackendClient _backend,
    Widget _prize,
    Label _passText,
    Button _button,
    Node _canvas) : Component
{
    private const float PassTextDelay = 2;

    private string _rewardId = "";

    public required Image RewardImage { get; init; }

    public required Label RewardTitle { get; init; }

    public required Label RewardAmount { get; init; }

    public void DetermineReward(Reward reward)
    {
        RewardImage.Sprite = Sprites.Load(reward.ImagePath);
        RewardTitle.Text = Loc.Find(reward.Title) ?? reward.Title;
        RewardAmount.Text = $"x{reward.Count}";
        _rewardId = reward.Id;
    }

    protected override void OnEnable()
    {
        _button.Interactable = true;
        Listen(_button.Clicked, OnActivateReward);
        StartRoutine(BotActivateRewards());
        _prize.Punch(0.3f, 0.8f, vibrato: 2).InRealTime();
        _passText.Alpha = 0;
        _passText.FadeTo(1, 1).After(PassTextDelay).Looping(backAndForth: true).InRealTime();
    }

    protected override void OnDisable() => Node.KillTweens();

    private IEnumerator<Wait> BotActivateRewards() => BotPress.WhenDue(_button);

    private void OnActivateReward()
    {
        _button.Interactable = false;
        if (_rewardId is ItemIds.WoodenChest or ItemIds.SilverChest or ItemIds.GoldenChest)
        {
            var chest = new { ItemId = _rewardId };
            _backend.ExecuteCloudScript("ActivateItem", OnOpened, OnError, chest, logEvent: true);
        }
        else
        {
            Node.Hide();
        }
    }

    private void OnOpened(FunctionResult answer)
    {
        if (answer.Read<Loot>() is { } loot)
        {
            // The loot window holds the table, so the auto-player has to claim it too.
            var window = LootScreen.Open(_canvas, loot, _rewardId);
            window.StartRoutine(BotPress.WhenDue(window.Claim));
        }
        else
        {
            // Not that the chest waits: the backend opened it before it answered.
            MessageManager.Instance?.ShowMessage(ChestMessages.Malformed);
        }

        Finish();
    }

    private void OnError(BackendError error)
    {
        _playfabData.OnError(error);

        // The backend refuses only a chest that the account no longer holds, such as one opened on another device.
        MessageManager.Instance?.ShowMessage(Loc.Get(error.IsByRule ? "Rewards_ChestOpened" : "Rewards_ChestKept"));
        Finish();
    }

    private void Finish()
    {
        Node.Hide();
        _playfabData.GetCurrensyData();
    }
}
