/*
 * Adds the referral screen to the scene and links it to a side-menu entry whose dot is tied to
 * three referral alarms. One ShareReferral serves the screen.
 */
using StackFusion.Game.Events.Referrals.Redeem;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shell.Sharing;

namespace StackFusion.Game.Events.Referrals;

/// <summary>Inviting friends: the referral screen behind its entry in the side menu.</summary>
public static class ReferralsFeature
{
    /// <returns>The referral screen.</returns>
    public static Window AddTo(MainScene scene)
    {
        var share = new ShareReferral(new ShareSheet(scene), scene.Settings.Links.StorePage);
        // The redeem dialog is built and added first, as the screen's gift button needs a window
        // to open.
        var screen = scene.AddWindow(ReferralScreen.Build(scene, share, scene.AddWindow(RedeemScreen.Build(scene))));
        var dot = Alarm.Dot(
            AlarmType.OpenedReferralWindow, AlarmType.FirstReferralActivation, AlarmType.CanReceiveInviteReward);

        scene.Hud.MenuEntries.Add(Ui.MenuEntry("Menu_Referrals", Ui.Icon("Referral", 36), dot).Does(screen.Show));
        return screen;
    }
}
