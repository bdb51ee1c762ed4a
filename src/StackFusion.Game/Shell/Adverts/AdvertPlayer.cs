/*
 * Plays one advert at a time and reports once whether it was watched to the end. Play shows the
 * screen and starts the countdown; running out of time and Skip both go through End, which hides
 * the screen and calls back.
 */
namespace StackFusion.Game.Shell.Adverts;

/// <summary>Plays an advert on the whole screen, until its time is up or the player closes it.</summary>
public sealed class AdvertPlayer(Poster _poster, Slider _progress, Label _countdown) : Component
{
    public const int Seconds = 5;

    private Action<bool>? _rewarded;

    public bool IsPlaying => Node.ActiveSelf;

    /// <param name="rewarded">Null for an interstitial.</param>
    public void Play(HouseAdvert advert, Action<bool>? rewarded)
    {
        _rewarded = rewarded;
        _poster.Show(advert);
        Node.Show();
        // Linear and in real time, to keep step with the countdown.
        Node.Tween(Seconds, share => _progress.Value = share).Eased(Ease.Linear).InRealTime();
        StartRoutine(CountDown(rewarded is null ? "Advert_ClosesIn" : "Advert_RewardIn"));
    }

    public void Skip() => End(watched: false);

    private IEnumerator<Wait> CountDown(string key)
    {
        // Shows 5, 4, 3, 2 and 1 for a second each.
        for (var left = Seconds; left > 0; left--)
        {
            _countdown.Localize(key, left);
            yield return Wait.RealSeconds(1);
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        var rewarded = _rewarded;
        // Cleared before the call, so a second End reports nothing and a callback may start
        // another advert.
        _rewarded = null;
        Node.KillTweens();
        Node.Hide();
        rewarded?.Invoke(watched);
    }
}
