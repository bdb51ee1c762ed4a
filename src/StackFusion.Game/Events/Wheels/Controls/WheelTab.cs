using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Events.Wheels.Controls;

/// <summary>One side of the wheel switch: a tab with the ticket count, and all that shows while it is chosen.</summary>
public sealed class WheelTab
{
    private readonly Node _wheel;
    private readonly Widget _alarmIcon;

    public WheelTab(PlayfabData hub, TicketType type, Node wheel)
    {
        var (key, icon, alarm) = type == TicketType.Standart
            ? ("Spin_Standard", "StandartTicket", AlarmType.StandardSpin)
            : ("Spin_Premium", "PrimeTicket", AlarmType.PremiumSpin);
        var count = Ui.Strong().Colored(Palette.Accent).On(Surfaces.Pill).Pad(Space.Small, 1);
        var face = Ui.Row(Space.Tight, Ui.Icon(icon, 36), Ui.Strong(key), count);

        _wheel = wheel;
        _alarmIcon = Alarm.Dot(alarm);
        Balance = count.Attach(new TicketBalance(count, type, hub));
        AlarmBtn = Ui.Stack(Ui.Icon(icon, 44), Alarm.Dot(alarm));
        Button = Ui.Button(key, Surfaces.Quiet, face, _alarmIcon).Sized(Length.Fill, 52);
    }

    public Button Button { get; }

    public TicketBalance Balance { get; }

    /// <summary>The ticket and its red dot, for the face of the spin button.</summary>
    public Widget AlarmBtn { get; }

    /// <summary>The dot of the wheel on show sits on the spin button, that of the other on its tab.</summary>
    public void SetChosen(bool chosen)
    {
        _wheel.SetActive(chosen);
        Button.SetChosen(chosen);
        AlarmBtn.SetActive(chosen);
        _alarmIcon.SetActive(!chosen);
    }
}
