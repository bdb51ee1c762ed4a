using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Events.Leaderboard;

/// <summary>The referral contest and its board, on the rail for as long as the title data names a statistic.</summary>
public static class LeaderboardFeature
{
    public static void AddTo(MainScene scene, Window referrals)
    {
        var hub = scene.Hub;
        var screen = scene.AddWindow(ContestScreen.Build(scene, referrals));
        var dot = Alarm.Dot(AlarmType.OpenedReferralContestWindow, AlarmType.StartReferralContest);
        var icon = scene.Hud.RightRail.Add(Ui.RailButton("Contest_Rail", "Trophy", dot).Does(screen.Show));

        scene.AddService(new Timer());
        scene.AddService(new LeaderboardUpdate(hub));
        scene.AddService(new Follower(hub.TitleDataLoaded, () =>
        {
            icon.Interactable = hub.LeaderboardId is not null;
            icon.SetActive(hub.LeaderboardId != "");
        }));
    }
}
