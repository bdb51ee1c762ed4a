using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Shell.Adverts;

/// <summary>The ads service. It shows the game's own adverts in turn, and nothing before it is initialised.</summary>
public sealed class Advertising(PlayfabData _playfabData, AdvertPlayer _player, Poster _banner) : Service<Advertising>
{
    private const float BannerSeconds = 30;

    private Job? _bannerEnd;
    private int _shown;

    public bool IsInitialized { get; private set; }
    public bool HasConsent { get; set; }

    /// <summary>A clip is only ever shown on request, so even a VIP, who gets no other advert, can have one.</summary>
    public bool IsRewardedReady => IsInitialized && !_player.IsPlaying;
    public bool IsInterstitialReady => IsRewardedReady && !_playfabData.VIP;

    public void Initialize() => IsInitialized = true;

    public void ShowBanner()
    {
        if (IsInitialized && !_playfabData.VIP)
        {
            _banner.Show(NextAdvert());
            _bannerEnd?.Stop();
            _bannerEnd = InvokeInRealTime(_banner.Frame.Hide, BannerSeconds);
        }
    }

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            _player.Play(NextAdvert(), rewarded: null);
        }
    }

    /// <summary>Does nothing unless a clip is ready.</summary>
    /// <param name="completed">Runs once, when the clip has closed: true if it was watched to its end.</param>
    public void ShowRewarded(Action<bool> completed)
    {
        if (IsRewardedReady)
        {
            _player.Play(NextAdvert(), completed);
        }
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Listen(_playfabData.OnCurrencyChanged, () =>
    {
        if (_playfabData.VIP)
        {
            _banner.Frame.Hide();
        }
    });

    private HouseAdvert NextAdvert()
    {
        var adverts = _playfabData.VIP ? HouseAdvert.ForVip : HouseAdvert.All;
        return adverts[_shown++ % adverts.Count];
    }
}
