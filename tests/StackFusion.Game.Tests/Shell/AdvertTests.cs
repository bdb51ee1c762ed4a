/*
 * Checks when adverts start, who gets them and how a clip reports back. With the region AT set
 * before Launch the consent question appears, and waits then move the game through the start-up
 * limit and the run of banners. A second Launch on the same TestGame stands for the next start and
 * keeps what was stored.
 */
using StackFusion.Game.Shell.Adverts;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Shell;

public sealed class AdvertTests : IDisposable
{
    private const string Consent = "Consent_Title";

    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each use because Launch can run more than once in a test.
    /// </summary>
    private Advertising Adverts => _game.All<Advertising>().Single();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Consent_Personalize")]
    [InlineData("Consent_Random")]
    public void A_player_in_the_union_is_asked_once_and_plays_on(string answer)
    {
        _game.Device.Region = "AT";
        _game.Launch().Wait(2);
        Assert.Equal((Consent, false, false), (_game.TopWindow, _game.CanShoot, Adverts.IsRewardedReady));

        _game.Click(answer);
        _game.Wait(2);
        Assert.True(_game.CanShoot && Adverts.IsRewardedReady);

        _game.Launch();
        Assert.True(Adverts.IsRewardedReady);
        Assert.False(_game.IsShown(Consent));
        // One profile request over both launches, so the second start relied on what the first had
        // kept.
        Assert.Equal(1, _game.Network.Count("GetPlayerProfile"));
    }

    [Fact]
    public void Adverts_start_after_twenty_seconds_while_the_question_waits()
    {
        _game.Device.Region = "AT";
        // 18 and then 3 more seconds lie on either side of the 20 second limit. After it clips are
        // ready, but the banner still waits for the answer.
        _game.Launch().Wait(18);
        Assert.False(Adverts.IsRewardedReady);

        _game.Wait(3);
        Assert.Equal((Consent, true, false), (_game.TopWindow, Adverts.IsRewardedReady, _game.IsShown("Banner")));
    }

    [Fact]
    public void Without_the_profile_there_are_no_adverts_until_the_next_start()
    {
        _game.Network.Fail("GetPlayerProfile");
        // 25 seconds is past that limit, so it is the failed profile that holds the adverts back.
        _game.Launch().Wait(25);
        Assert.False(Adverts.IsRewardedReady || _game.IsShown("Banner"));

        _game.Network.Restore("GetPlayerProfile");
        _game.Launch();
        Assert.True(Adverts.IsRewardedReady);
        Assert.False(_game.IsShown(Consent));
    }

    [Fact]
    public void Three_banners_run_and_then_no_more()
    {
        _game.Launch();
        var seen = new List<string>();
        // The looks fall at 0, 29, 58, 87 and 116 seconds, one for each expected entry.
        for (var look = 0; look < 5; look++)
        {
            seen.Add(HouseAdvert.All.SingleOrDefault(it => _game.SeesKey($"Advert_{it.Name}Pitch"))?.Name ?? "none");
            _game.Wait(29);
        }

        Assert.Equal(["none", "Chests", "Wheel", "Market", "none"], seen);
    }

    [Fact]
    public void A_VIP_gets_no_advert_but_the_clip_they_ask_for()
    {
        _game.Launch().WaitUntil(() => _game.IsShown("Banner"));
        Assert.True(Adverts.IsInterstitialReady);

        _game.Grant(ItemIds.Vip);
        Assert.False(_game.IsShown("Banner"));
        _game.Wait(31);
        // An interstitial was ready before the grant, yet asking for one must now show nothing.
        Adverts.ShowInterstitial();
        Assert.False(_game.IsShown("Banner") || _game.SeesAdvert);

        Adverts.ShowRewarded(_ => { });
        Assert.True(_game.SeesAdvert);
    }

    [Fact]
    public void A_VIPs_clips_show_the_other_features_but_never_VIP()
    {
        _game.Launch().Grant(ItemIds.Vip);
        var seen = new List<string>();
        // Two rounds' worth of clips, so one that comes up late is still seen. Single throws if a
        // clip shows no known pitch or two of them.
        for (var clip = 0; clip < 2 * HouseAdvert.All.Count; clip++)
        {
            Adverts.ShowRewarded(_ => { });
            seen.Add(HouseAdvert.All.Single(it => _game.SeesKey($"Advert_{it.Name}Pitch")).Name);
            _game.WatchAdvert();
        }

        Assert.Equal(["Chests", "Market", "Wheel"], seen.Distinct().Order());
    }

    [Fact]
    public void A_clip_holds_the_table_and_reports_once_how_it_ended()
    {
        var endings = new List<bool>();
        _game.Launch().WaitForCube();

        Adverts.ShowRewarded(endings.Add);
        _game.Wait(3);
        Assert.False(_game.CanShoot || Adverts.IsRewardedReady);
        _game.SkipAdvert();

        Adverts.ShowRewarded(endings.Add);
        _game.Wait(3);
        // The first clip has reported its skip once, and the second says nothing before it ends.
        Assert.Equal([false], endings);
        _game.WatchAdvert();

        Assert.Equal([false, true], endings);
        Assert.True(_game.CanShoot);
    }
}
