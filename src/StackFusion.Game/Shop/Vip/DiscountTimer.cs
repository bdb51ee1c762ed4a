using System.Globalization;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Shop.Vip;

/// <summary>Counts the personal discount on VIP down, in the VIP popup and on the widget.</summary>
public sealed class DiscountTimer(BackendClient _backend, PlayfabData _hub, Label _timerText, Label _timerTextOnIcon)
    : Service<DiscountTimer>
{
    private DateTimeOffset _discountExpiringTime;
    private bool _timerStatred;

    // Read from the clock, since a count of waits would fall behind over hours or while the machine sleeps.
    private TimeSpan TimeLeft =>
        TimeSpan.FromSeconds(Math.Max(Math.Round((_discountExpiringTime - Clock.UtcNow).TotalSeconds), 0));

    public void GetTimeDiscount()
    {
        if (!_timerStatred)
        {
            _backend.ExecuteCloudScript("GetTimeDiscount", StartCountdown, _hub.OnError, logEvent: true);
        }
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Listen(_hub.DiscountChecked, () =>
    {
        if (_hub.HasVipDiscount)
        {
            GetTimeDiscount();
        }
    });

    private void StartCountdown(FunctionResult result)
    {
        if (!_timerStatred && DateTimeOffset.TryParse(
                result.Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _discountExpiringTime))
        {
            _timerStatred = true;
            StartRoutine(Countdown());
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        while (_discountExpiringTime > Clock.UtcNow && !_hub.VIP)
        {
            Draw();
            yield return Wait.RealSeconds(1);
            Draw();
        }

        // The badge and the halved price must not outlive the discount.
        _hub.PlayerDiscountCheck();
    }

    private void Draw()
    {
        var left = TimeLeft.ToString(@"hh\:mm\:ss");
        _timerText.Localize("Vip_Discount", left);
        _timerTextOnIcon.Text = left;
    }
}
