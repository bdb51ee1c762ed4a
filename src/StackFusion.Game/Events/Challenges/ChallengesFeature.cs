/*
 * Wires the timed challenge into the main scene. One Timer service is made first and shared by the
 * screen and the bar above the table, so both count the same time, and the accept window draws on
 * the reward screen pool. The bar and the rail button both lead to the one screen.
 */
using StackFusion.Game.Events.Challenges.Progress;
using StackFusion.Game.Events.Rewards;
using StackFusion.Game.Scenes;
using Timer = StackFusion.Game.Events.Challenges.Countdown.Timer;

namespace StackFusion.Game.Events.Challenges;

/// <summary>The timed challenge: its bar above the table, its screen, and the rewards at its end.</summary>
public static class ChallengesFeature
{
    public static void AddTo(MainScene scene)
    {
        var hub = scene.Hub;
        var timer = scene.AddService(new Timer(hub));
        var pool = scene.AddService(new RewardScreenPool(RewardScreens.AddRewardScreen(scene)));
        RewardScreens.AddAcceptWindow(scene, pool);

        var screen = scene.AddWindow(ChallengeScreen.Build(hub, timer));
        Button Opening(Button button) => button.With(new ChallengeButton(button, screen));

        scene.Hud.Challenge.Add(Opening(TaskProgressBar.Build(hub, timer)));
        scene.Hud.RightRail.Add(Opening(Ui.RailButton("Challenge_Rail", "Challenge")));
    }
}
