/*
 * Ties reminders to the focus of the game: losing it schedules the whole series, regaining it
 * cancels them. Starting cancels too, which clears reminders left by an earlier run. The class
 * also gives the menu its click sounds and the settings screen a way to send analytics.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Shell.Analytics;

namespace StackFusion.Game.Shell.Reminders;

/// <summary>Schedules a week of reminders when the player turns away, and calls them off when they come back.</summary>
public sealed class PushNotification : Component
{
    /// <summary>
    /// Counted from the moment focus is lost: one hour, then each full day up to 168 = 7 × 24.
    /// </summary>
    private static readonly int[] HoursAway = [1, 24, 48, 72, 96, 120, 144, 168];

    public void ButtonClick() => SoundManager.Instance?.PlayOneSound(Sounds.Tick);

    public void ButtonCloseClick() => SoundManager.Instance?.PlayOneSound(Sounds.Click);

    public void AnalyticSend(string name) => Analytic.SendDirectly(name);

    protected override void OnEnable() => Listen(Stage.Current.FocusChanged, OnFocusChanged);

    protected override void Start() => Platform.Notifier.CancelAll();

    private static void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            Platform.Notifier.CancelAll();
            return;
        }

        Prefs.Save();
        foreach (var hours in HoursAway)
        {
            Platform.Notifier.Schedule(
                new Reminder(TimeSpan.FromHours(hours), Loc.Get("Reminder_Title"), "icon_0", "icon_1"));
        }
    }
}
