using StackFusion.Game.Events.Wheels.FreeSpins;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Events.Wheels;

/// <summary>The prize wheels, reached from the rail and, for the free spin, from the shop.</summary>
public static class WheelsFeature
{
    public static void AddTo(MainScene scene)
    {
        var countdown = scene.AddService(new FreeSpinCountdown(scene.Hub));
        var opener = SpinScreen.AddTo(scene, countdown);

        var dot = Alarm.Dot(AlarmType.FreeSpin, AlarmType.StandardSpin, AlarmType.PremiumSpin);
        scene.Hud.RightRail.Add(Ui.RailButton("Spin_Rail", "Wheel", dot).Does(opener.OpenPaidSpinWindow));
        scene.Hud.ShopTickets.Add(FreeSpinButtonShop.Build(countdown, opener.OpenFreeSpinWindow));
    }
}
