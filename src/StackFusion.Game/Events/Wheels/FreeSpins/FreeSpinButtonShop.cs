/*
 * Puts a menu entry and a cover of the same size on top of each other and lets the
 * FreeSpinCountdown decide which one counts. Each time the countdown raises Changed, Refresh
 * either uncovers the button or covers it and renews the time.
 */
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Events.Wheels.FreeSpins;

/// <summary>The shop's way to the free spin, covered by the time to the next one while none is left.</summary>
public sealed class FreeSpinButtonShop(Label _text, Node _block, Button _button, FreeSpinCountdown _countdown)
    : Component
{
    public static Widget Build(FreeSpinCountdown countdown, Action open)
    {
        var text = Ui.Strong().Left().Colored(Palette.SoftInk);
        var wheel = Ui.Icon("Wheel", 32).Set(it => it.Alpha = 0.5f);
        var block = Ui.Row(12, wheel, text, Ui.Glyph("Clock", 20, Palette.SoftInk))
            .Fill().On(Surfaces.Card with { Radius = 16 }).Pad(12, 0).Hidden();
        var icon = Ui.Stack(Ui.Icon("Wheel", 32), Alarm.Dot(AlarmType.FreeSpin));
        var button = Ui.MenuEntry("Spin_FreeEntry", icon).Does(open);

        var entry = new FreeSpinButtonShop(text, block, button, countdown);
        // The follower belongs to the stack, which Block and Unblock leave alone, so hiding the
        // cover does not affect it.
        return Ui.Stack(button, block).FillWidth().With(entry, new Follower(countdown.Changed, entry.Refresh));
    }

    public bool CheckForFreeSpin() => _countdown.HasFreeSpin;

    /// <summary>
    /// Called again at every step of the countdown while no free spin is left, which keeps the time
    /// on the cover current.
    /// </summary>
    public void Block()
    {
        _block.Show();
        _button.Interactable = false;
        SetText();
    }

    public void Unblock()
    {
        _block.Hide();
        _button.Interactable = true;
    }

    public void SetText() => _text.Text = _countdown.RechargeText;

    private void Refresh()
    {
        if (CheckForFreeSpin())
        {
            Unblock();
        }
        else
        {
            Block();
        }
    }
}
