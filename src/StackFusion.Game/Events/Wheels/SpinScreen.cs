/*
 * Creates the parts of the spin window, wires them together and returns the opener through which
 * it is shown. Both modes live in one window: the opener switches the widgets that belong to one
 * mode, while the wheels and the prizes are shared. A spin button starts a wheel and locks the
 * ways out through WheelChangeButton, and the wheel's Rested signal frees the buttons again.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Events.Wheels.Controls;
using StackFusion.Game.Events.Wheels.Discs;
using StackFusion.Game.Events.Wheels.FreeSpins;
using StackFusion.Game.Events.Wheels.Prizes;
using StackFusion.Game.Events.Wheels.Spinning;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shop.Sections;

namespace StackFusion.Game.Events.Wheels;

/// <summary>The spin window. Its two modes share the wheels, and each has a button that leads to the other.</summary>
internal static class SpinScreen
{
    private const float RowHeight = 64;

    public static SpinWindowOpener AddTo(MainScene scene, FreeSpinCountdown countdown)
    {
        var hub = scene.Hub;
        var popup = RewardPopup.Build();
        var (blue, gold) = (new WheelFace("Standart", Palette.Orb), new WheelFace("Prime", Palette.Accent));
        var standart = blue.Attach(new StandartWheel(blue, hub, popup));
        // Hidden from the start because the switch chooses the standard wheel whenever the window
        // is enabled.
        var prime = gold.Hidden().Attach(new PrimeWheel(gold, hub, popup));
        var loading = Ui.Spinner(120);

        var standartTab = new WheelTab(hub, TicketType.Standart, blue);
        var primeTab = new WheelTab(hub, TicketType.Prime, gold);
        var knob = new Widget().On(Surfaces.Glossy(Palette.Ink)).Sized(24);
        var toggle = Ui.Button("Spin_Switch", Surfaces.Flat(Surfaces.Raised with { Radius = Surfaces.Round }), knob);
        var tabs = Ui.Tabs(standartTab.Button, toggle.Sized(60, 32), primeTab.Button);
        var paidButton = Ui.PrimaryButton("Spin_Spin", Ui.Stack(standartTab.AlarmBtn, primeTab.AlarmBtn));
        var toFree = DailySpin.Build(countdown);

        var (pitch, recharge) = (Ui.Hint(), Ui.Strong().Colored(Palette.Accent));
        var video = Ui.Glyph("Video", 28, Palette.InkOnAccent);
        var headline = Ui.Column(0, Ui.Title("Spin_FreeEntry"), recharge, pitch);
        var freeButton = Ui.PrimaryButton("Spin_SpinFree", video);
        var toPaid = Ui.SecondaryButton("Spin_ToTickets", Ui.Icon("StandartTicket", 32));

        // The two buttons share one place, as do the two links below, since the opener shows just
        // one of each pair at a time.
        var spinButtons = Ui.Stack(paidButton.Tall(RowHeight), freeButton.Tall(RowHeight)).FillWidth();
        var links = Ui.Stack(toFree, toPaid).FillWidth();
        var window = Ui.Screen("Spin_Title",
            BalanceBar.Build(hub),
            Ui.Stack(tabs, headline).Sized(Length.Fill, RowHeight),
            Ui.Stack(blue, gold, loading).Fill(),
            Ui.Column(12, Ui.Hint("Spin_PiecesHint"), spinButtons, links));

        // The links are locked along with the close button, because changing the mode hides the
        // window and would break into a running spin.
        var change = new WheelChangeButton(toggle, knob, standartTab, primeTab, [window.CloseButton, links]);
        var free = freeButton.Attach(
            new FreeSpinButton(freeButton, change, scene.Backend, hub, standart, countdown, recharge));
        // The two spin buttons refer to each other, so OtherButton can be set only after both have
        // been created.
        var paid = paidButton.Attach(new PaidSpinButton(
            paidButton, change, scene.Backend, standart, prime, standartTab.Balance, primeTab.Balance,
            TicketShop.AddTo(scene)));
        (free.OtherButton, paid.OtherButton) = (paid, free);
        // Both wheels report to the paid button, whose tickets can turn either of them. Rested
        // comes a second after the stop, with or without a prize.
        standart.Rested.Add(paid.EnableButtons);
        prime.Rested.Add(paid.EnableButtons);

        // Acts on the stack around both spin buttons, so neither mode can spin before the prizes
        // are on the wheels. It locks them when created, and PrizesPlaced releases them.
        var dimmer = new ShowNHideSpinButton(spinButtons);
        var prizes = new LuckySpin(hub, standart, prime);
        prizes.PrizesPlaced.Add(dimmer.ShowSpinButton);
        prizes.PrizesPlaced.Add(loading.Hide);

        scene.Windows.Add(window.With(change, dimmer, prizes, new Follower(countdown.Changed, DescribeFreeSpin)));
        scene.Windows.Add(popup.Node);

        // The first list shows in free mode, the second in paid mode. The tabs are in the second,
        // so a free spin offers no way to the premium wheel, and reopening the window for the mode
        // has already put the standard one back.
        var opener = new SpinWindowOpener(window, [headline, freeButton, toPaid], [tabs, paidButton, toFree]);
        toFree.Does(() => opener.ShowMode(paid: false));
        toPaid.Does(() => opener.ShowMode(paid: true));
        return opener;

        // Runs on every change of the countdown, so a new VIP state shows at the next one. The
        // video sign is for players without VIP, and the hint shows only while a free spin is
        // left.
        void DescribeFreeSpin()
        {
            video.SetActive(!hub.VIP);
            pitch.Localize(hub.VIP ? "Spin_FreeVipHint" : "Spin_FreeHint").SetActive(countdown.HasFreeSpin);
        }
    }
}
