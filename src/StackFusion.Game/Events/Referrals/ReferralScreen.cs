/*
 * Puts the referral screen together from three cards and a button that opens the redeem form.
 * Build creates the labels and the bar that several parts share, and hands them both to the card
 * builders and to ReferralView, which fills them. Rewards and PartnerEntry also create the logic
 * behind their cards. The reward manager and the cooldown timer are added to the scene, while the
 * rest hangs on the screen.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Referrals.Invites;
using StackFusion.Game.Events.Referrals.Partner;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Events.Referrals;

/// <summary>Lays out the referral screen: the own code, the invite rewards and the partner.</summary>
public static class ReferralScreen
{
    /// <summary>
    /// The cells are built once, so this is also the largest number of rewards that can be shown.
    /// </summary>
    private const int RewardCells = 6;
    private const float CooldownMinutes = 0.5f;

    public static Window Build(MainScene scene, ShareReferral share, Window redeemForm)
    {
        var code = Ui.Title().Left().Colored(Palette.Accent);
        var (count, partner) = (Ui.Title().Colored(Palette.Success), Ui.Strong().Right());
        // Two owners drive this bar: ReferralRewardManager sets its maximum to the highest goal,
        // and ReferralView sets its value. With 3 active referrals and a highest goal of 10 it
        // stands at 3 of 10.
        var bar = Ui.ProgressBar();

        return Ui.Screen("Referral_Title", Ui.Scroll(
                OwnCode(code, share),
                Rewards(scene, count, bar),
                PartnerEntry(scene, partner),
                Ui.QuietButton("Redeem_Open", Ui.Icon("Gift", 28)).Does(redeemForm.Show)))
            .With(share, new ReferralView(scene.Hub, count, code, partner, bar));
    }

    private static Column OwnCode(Label code, ShareReferral share) => Ui.Card(
        Ui.Row(12,
            Ui.Spotlight(Ui.Icon("Referral", 72), 112),
            Ui.Column(0, Ui.Small("Referral_YourCode").Left(), code),
            Ui.GlyphButton("Copy").Does(share.CopyCode)),
        Ui.PrimaryButton("Referral_Share", Ui.Glyph("Share", 24, Palette.InkOnAccent)).Does(share.ShareCode));

    private static Column Rewards(MainScene scene, Label count, Slider bar)
    {
        // ToList is needed because the query would otherwise build new cells each time it is read,
        // and the grid would show other cells than the manager fills.
        var cells = Enumerable.Range(0, RewardCells).Select(_ => new ReferralReward(scene.Hub)).ToList();
        var grid = Ui.Grid(3, cells.Select(cell => cell.Node));
        var empty = Ui.EmptyState("Referral_NoRewards");
        var hint = Ui.Hint("Referral_RewardsHint");
        scene.AddService(new ReferralRewardManager(scene.Hub, cells, grid, empty, bar));

        return Ui.Card(Ui.Row(12, Ui.Strong("Referral_Active"), bar, count), grid, empty, hint);
    }

    private static Column PartnerEntry(MainScene scene, Label partner)
    {
        var hub = scene.Hub;
        var input = Ui.Field("Referral_CodeField");
        var apply = Ui.SecondaryButton("Referral_Apply").Sized(128, 48);
        var left = Ui.Small().Colored(Palette.Accent);
        var cooldown = Ui.Row(Space.Tight, Ui.Glyph("Clock", 18, Palette.Accent), left).Wide(128).Hidden();
        // Gets its text from the Follower below, which speaks of the gift while the first
        // activation is open and gives the plain partner hint otherwise.
        var hint = Ui.Hint().Left();
        var timer = scene.AddService(new ReferralTimer(CooldownMinutes));
        // Attached to the row and not to the label, so that hiding its node takes the clock icon
        // away together with the time.
        var timerText = cooldown.Attach(new TimerText(left));

        return Ui.Card(
                Ui.Row(Ui.Strong("Referral_Partner"), partner),
                Ui.Row(input, apply),
                Ui.Row(hint, cooldown))
            .With(
                new ActivatingReferralCodeButton(scene.Backend, hub, apply, input, timer, timerText),
                new Follower(hub.ReferralChanged, () => hint.Localize(
                    hub.FirstActivation == FirstActivation.Open ? "Referral_GiftHint" : "Referral_PartnerHint")));
    }
}
