/*
 * Buys VIP for orbs or by subscription and checks the price, the countdown and the pause. The
 * popup asks for its price when it opens, 10 orbs while the discount runs and 20 after it. Windows
 * stack, so a refusal puts the token shop over the popup, and play resumes only when both are
 * gone.
 */
using StackFusion.Engine.Resources;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Shop;

public sealed class VipTests : IDisposable
{
    private const string Buy = "Vip_BuyForOrb";
    private const int HalfPrice = 10;

    private readonly TestGame _game = TestGame.Launched();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_balance_equal_to_the_discounted_price_buys_vip_and_play_resumes()
    {
        // One orb short: refused with no request sent, and the popup still stands under the token
        // shop.
        _game.Grant(Currency.Orb, HalfPrice - 1);
        _game.Click("VIP", Buy);
        Assert.Equal(Loc.Get("Marketplace_LackBalance"), _game.Dismiss());
        Assert.Equal(("TokenShop_Title", 0), (_game.TopWindow, _game.Network.Count("BuyVip")));
        _game.Click("Close");
        Assert.False(_game.CanShoot);

        // The tenth orb, which makes balance and price equal.
        _game.Grant(Currency.Orb);
        _game.Click(Buy);

        Assert.Equal(Loc.Get("Shop_Succes"), _game.Dismiss());
        Assert.Equal((null, 0), (_game.TopWindow, _game.Hub.ORB));
        Assert.True(_game.CanShoot && _game.Sees("29 DAYS"));
        Assert.False(_game.CanClick("VIP") || _game.Sees("11:59"));
        _game.Click("Shop_Title");
        Assert.False(_game.IsShown("Vip_GetForOrb"));
    }

    [Fact]
    public void The_button_still_buys_after_a_failed_purchase()
    {
        _game.Grant(Currency.Orb, HalfPrice);
        _game.Network.Fail("BuyVip");
        _game.Click("VIP", Buy);
        Assert.Equal(Loc.Get("Marketplace_WrongTransaction"), _game.Dismiss());

        _game.Network.Restore("BuyVip");
        _game.Click(Buy);

        Assert.True(_game.Hub.VIP);
    }

    [Fact]
    public void Nothing_is_bought_at_an_unknown_price_and_reopening_asks_again()
    {
        _game.Grant(Currency.Orb, 50);
        _game.Network.Fail("GetCurrentVipPrice");
        // 50 orbs would be plenty, but with the price request failed the click buys nothing.
        _game.Click("VIP", Buy);
        Assert.True(_game.Sees("undefined") && !_game.Hub.VIP);

        _game.Network.Restore("GetCurrentVipPrice");
        _game.Click("Close", "VIP", Buy);

        Assert.Equal(50 - HalfPrice, _game.Hub.ORB);
    }

    [Fact]
    public void The_countdown_follows_the_clock_and_the_full_price_returns_at_its_end()
    {
        _game.Click("VIP");
        _game.Skip(TimeSpan.FromHours(11));
        // The discount runs for 12 hours, so after 11 just under one is left. The last digit is
        // left out because it depends on the seconds already played.
        Assert.True(_game.Sees("PERSONAL 50% DISCOUNT!\nTime left: 00:59:5"));

        _game.Skip(TimeSpan.FromHours(1));
        _game.Settle();

        Assert.Equal(["Buy for", "20 ORB"], TestGame.TextsIn(_game.Find(Buy)));
        Assert.False(_game.Sees("DISCOUNT") || _game.Sees("00:00:00"));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Vip_Subscribe", "Store_Confirm", "Common_Ok")]
    public void Leaving_the_popup_over_the_reward_window_keeps_time_stopped(params string[] clicks)
    {
        _game.EarnReward();
        _game.Session.VipReward();
        _game.Settle();

        _game.Click(clicks);
        _game.Wait(2);

        Assert.Equal((TableSteps.RewardWindow, 0f), (_game.TopWindow, _game.Stage.Clock.TimeScale));
        // Only the subscribing row has more than one click, and only it ends with VIP.
        Assert.Equal(clicks.Length > 1, _game.Hub.VIP);
    }

    [Fact]
    public void Closing_the_popup_at_once_leaves_no_late_pause_behind()
    {
        _game.Click("VIP", "Close");
        // Gives a pause that belongs to the popup's opening time to show up after it is closed.
        _game.Wait(1);

        Assert.True(_game.CanShoot);
    }
}
