/*
 * Builds the widget tree of the challenge screen and attaches the components that drive it. Build
 * makes two alternative bodies, the running challenge and the offer to start one, and hands both
 * to a ChallengeManager, which shows one of them at a time. No challenge data is read here:
 * labels, picture and rows are created empty, and ChallengeWindow fills them when it is enabled.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Challenges.Cells;
using StackFusion.Game.Events.Challenges.Countdown;
using StackFusion.Game.Events.Challenges.Progress;
using StackFusion.Game.Shop.Vip;
using Timer = StackFusion.Game.Events.Challenges.Countdown.Timer;

namespace StackFusion.Game.Events.Challenges;

/// <summary>Lays out the challenge screen.</summary>
public static class ChallengeScreen
{
    public static Window Build(PlayfabData hub, Timer timer)
    {
        // Both bodies start hidden, so neither shows before ChallengeManager.Choose has picked
        // one.
        var running = Running(hub, timer).Hidden();
        var offer = Offer(hub).Hidden();

        return Ui.Screen("Challenge_Title", running, offer).With(new ChallengeManager(hub, timer, running, offer));
    }

    private static Column Running(PlayfabData hub, Timer timer)
    {
        // The same instances go into the layout below and into ChallengeWindow, which writes to
        // them later.
        var (title, cube, rules) = (Ui.Title().Left(), Ui.Picture(84), Ui.Paragraph());
        var bar = ChallengeProgressBar.Build();
        var rows = Ui.Column();
        var tooltip = Tooltip(rules);
        var info = Ui.GlyphButton("Info", 40).At(Anchor.Top);
        var vipOffer = VipOffer();
        // The pass is attached to the offer row but kept in a variable, because ChallengeWindow
        // switches its ActivatePanel.
        var vipPass = vipOffer.Attach(new VIPPass(vipOffer));

        return Ui.Column(
                Ui.Card(
                    Ui.Row(Space.Medium,
                        Ui.Spotlight(cube, 132),
                        Ui.Column(0,
                            title,
                            Ui.Small("Challenge_DoublePoints").Left(),
                            ChallengeTimer.Build(timer, TimerMode.Dynamic, Ui.Strong().Left()).Apart(top: Space.Tight)),
                        info).Apart(bottom: Space.Tight),
                    bar.Node),
                Ui.Stack(Ui.Column(Space.Tight, Captions(), Ui.Scroll(rows)).Fill(), tooltip).Fill(),
                vipOffer)
            .Fill().With(
                new TooltipButton(info, tooltip),
                new ChallengeWindow(hub, rows, bar, vipPass, title, cube, tooltip, rules));
    }

    /// <summary>
    /// The widths come from the cells' own constants, which keeps the captions in line with the
    /// columns of the rows beneath.
    /// </summary>
    private static Row Captions() => Ui.Row(12,
        Ui.Small("Challenge_Level").Wide(TaskCell.LevelWidth),
        Ui.Small("Challenge_Points").FillWidth(),
        Ui.Small("Challenge_Free").Wide(RewardCell.Width),
        Ui.Small("Challenge_Vip").Colored(Palette.Accent).Wide(RewardCell.Width)).Pad(12, Space.Tight);

    private static Column Tooltip(Label rules)
    {
        var close = Ui.SecondaryButton("Challenge_GotIt").Tall(48);
        var tooltip = Ui.Column(Space.Medium, rules, close)
            .On(Surfaces.Outlined(Palette.Well, Palette.Accent, 20)).Pad(Space.Large).At(Anchor.Top).Blocking();

        return tooltip.With(new TooltipButton(close, tooltip));
    }

    /// <summary>
    /// The pop-up manager is looked up at the click, and without one the click does nothing.
    /// </summary>
    private static Row VipOffer() => Ui.Row(12,
            Ui.Icon("VIP", 56),
            Ui.Paragraph("Challenge_VipOffer").Left(),
            Ui.PrimaryButton("Challenge_GetVip").Wide(144).Does(() => PopUpManager.Instance?.OpenVipPopUp(false)))
        .On(Surfaces.Card).Pad(12);

    private static Column Offer(PlayfabData hub)
    {
        var start = Ui.PrimaryButton("Challenge_Start");

        return Ui.Column(Space.Medium,
                Ui.Spotlight(Ui.Icon("Challenge", 220), 420).Fill(),
                Ui.Title("Challenge_Offer"),
                Ui.Paragraph("Challenge_OfferHint").Apart(bottom: Space.Large),
                start)
            .Fill().With(new ChallengeAcceptWindow(hub, start));
    }
}
