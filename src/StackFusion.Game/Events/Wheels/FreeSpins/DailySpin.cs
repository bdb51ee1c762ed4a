using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Events.Wheels.FreeSpins;

/// <summary>The way from the ticket wheels to the free spin, which tells the time to the next one.</summary>
public sealed class DailySpin(Button _button, Label _text, FreeSpinCountdown _countdown) : Component
{
    /// <summary>Asks for a rewarded clip; the callback learns whether it was watched to its end.</summary>
    public Signal<Action<bool>> RewardedVideo { get; } = new();

    public static Button Build(FreeSpinCountdown countdown)
    {
        var text = Ui.Strong();
        var button = Ui.Button("Spin_ToFree", Surfaces.Secondary,
            Ui.Row(Ui.Icon("Gift", 32), text).Pad(12, 0),
            Alarm.Dot(AlarmType.FreeSpin));
        return button.Sized(Length.Fill, Ui.ButtonHeight).With(new DailySpin(button, text, countdown));
    }

    public static void OnRewardVideo(Action<bool> callback)
    {
        if (Advertising.Instance is { IsRewardedReady: true } adverts)
        {
            adverts.ShowRewarded(callback);
        }
        else
        {
            MessageManager.Instance?.ShowMessage(Loc.Get("Reward_AdNotReady"));
        }
    }

    public void CheckFreeChestCount()
    {
        var left = _countdown.Left;
        _button.Interactable = _countdown.HasFreeSpin;
        _text.Localize(_countdown.HasFreeSpin ? "Spin_ToFree" : "Spin_FreeIn", left.Hours, left.Minutes);
    }

    protected override void OnEnable()
    {
        CheckFreeChestCount();
        Listen(_countdown.Changed, CheckFreeChestCount);
        Listen(RewardedVideo, OnRewardVideo);
    }
}
