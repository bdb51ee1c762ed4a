/*
 * Spins the prize wheel with tickets, for free and as a VIP, and compares what is drawn with what
 * is paid. A test launches or boots the game itself, opens the window from the rail or the shop
 * and starts a spin. TakePrize then waits for the prize window and confirms it, while
 * PrizeUnderPointer works out the prize from screen positions instead of trusting the game's own
 * result. Other tests put windows, pauses, lost games and faulty answers in the way of a running
 * spin and check that the table becomes playable again.
 */
using System.Numerics;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Widgets;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Events.Wheels.Controls;
using StackFusion.Game.Events.Wheels.Discs;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Events;

public sealed class WheelTests : IDisposable
{
    private const string Rail = "Spin_Rail";
    private const string Spin = "Spin_Spin";
    private const string SpinFree = "Spin_SpinFree";
    private const string Won = "Spin_Won";
    private const string StandardSpin = "GetDefaultReward";
    private const string PrimeSpin = "GetUltimateReward";
    private const string FreeSpin = "GetFreeReward";
    private const string Tables = "GetSpinRewards";

    /// <summary>
    /// Not launched here, because the test of late prizes has to set latency and failures before
    /// the game boots.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up anew at each use. Single throws unless exactly one wheel is on show, so the window
    /// must be open.
    /// </summary>
    private WheelFace Face => _game.Shown<WheelFace>().Single();

    private List<ItemCell> Cells => [.. Face.KeyFragmentCells, .. Face.CurrencyContentCells];

    /// <summary>
    /// The order matters to the tests: the standard balance comes first, the premium one second.
    /// </summary>
    private IEnumerable<int> TicketsShown => _game.All<TicketBalance>().Select(balance => balance.Amount);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The frame lengths run from 16 ms to 250 ms, only four frames a second, because the resting
    /// angle must not depend on the size of the last step.
    /// </summary>
    [Theory]
    [InlineData("Spin_Standard", StandardSpin, 16)]
    [InlineData("Spin_Standard", StandardSpin, 250)]
    [InlineData("Spin_Premium", PrimeSpin, 33)]
    [InlineData("Spin_Premium", PrimeSpin, 100)]
    public void The_wheel_comes_to_rest_with_the_pointer_on_each_of_its_prizes(string tab, string spin, int frameMs)
    {
        _game.Launch().Click(Rail, tab);
        _game.FrameTime = TimeSpan.FromMilliseconds(frameMs);
        Assert.Equal(8, Cells.Count(cell => cell.Item is not null));

        foreach (var prize in spin == PrimeSpin ? _game.Hub.UltimateRewards : _game.Hub.DefaultRewards)
        {
            Assert.NotNull(prize);
            // The answer is scripted so that the loop visits each prize without relying on chance.
            // In a $$ string only doubled braces are filled in, so the single ones remain JSON.
            _game.Network.Answer(spin, $$"""{"ItemId": "{{prize.Id}}"}""");
            _game.Click(Spin);
            _game.WaitUntil(() => _game.TopWindow == Won);

            Assert.Equal(prize, PrizeUnderPointer());
            Assert.True(_game.SeesKey(prize.Info.Name));
            TakePrize();
        }
    }

    [Fact]
    public void A_ticket_spin_locks_the_window_pays_what_it_shows_and_then_offers_tickets()
    {
        // Spin_Switch changes to the premium wheel, which is why the premium call is counted
        // below.
        _game.Launch().Click(Rail, "Spin_Switch", Spin);
        _game.Press(Key.Escape);
        Assert.Empty(_game.Usable);
        // The disc is already turning but the call has not gone out yet; the count reaches 1 by
        // the end of the test.
        Assert.Equal(0, _game.Network.Count(PrimeSpin));

        // Taken before the prize is confirmed, so that the difference afterwards is the pay-out
        // alone.
        var before = (_game.Hub.Coin, _game.Hub.ORB);
        TakePrize();
        var prize = PrizeUnderPointer();
        // A prize is of one kind, so the other terms stay zero: 500 coins would give 500 + 0 + 0.
        // Owned has no earlier value subtracted, so the sum relies on the player holding none of
        // that item before.
        var gained = _game.Hub.Coin - before.Coin + _game.Hub.ORB - before.ORB + _game.Owned(prize.Id);
        Assert.Equal(prize.Amount, gained);
        Assert.Equal([1, 0], TicketsShown);

        _game.Grant(Currency.Orb, 2);
        // No premium ticket is left, so this press opens the ticket shop and sends no spin; the
        // premium count is still 1 below.
        _game.Click(Spin);
        Assert.Equal("TicketShop_Title", _game.TopWindow);
        _game.Click("PT", "Common_Ok", "Close");
        Assert.Equal([1, 1], TicketsShown);
        Assert.Equal((1, 0), (_game.Network.Count(PrimeSpin), _game.Network.Count(StandardSpin)));

        _game.Click("Close");
        Assert.True(_game.CanShoot);
    }

    /// <summary>
    /// The first two rows are answers without a prize, the third names an item that the game does
    /// not know, and null stands for an answer lost on its way back.
    /// </summary>
    [Theory]
    [InlineData("{}", "You don't have enough money!")]
    [InlineData("null", "You don't have enough money!")]
    [InlineData("""{"ItemId": "GoldenHead"}""", "Spin_UnknownPrize")]
    [InlineData(null, "Spin_Failed")]
    public void A_spin_without_a_prize_stops_shows_no_old_one_and_unlocks(string? answer, string message)
    {
        // The extra ticket pays for a second spin. The first one must succeed, so that there is an
        // old prize which the failed spin could wrongly show.
        _game.Launch().Grant(ItemIds.StandartTicket);
        _game.Click(Rail, Spin);
        TakePrize();
        if (answer is null)
        {
            _game.Network.Fail(StandardSpin, Mishap.AnswerLost);
        }
        else
        {
            _game.Network.Answer(StandardSpin, answer);
        }

        _game.Click(Spin);
        _game.WaitUntil(() => _game.Message is not null);
        // Some rows give a text key and others the text itself, so a message that is not found as
        // a key is compared as it stands.
        Assert.Equal(Loc.Find(message) ?? message, _game.Dismiss());
        // The same angle one second later proves that the disc has stopped instead of turning on
        // behind the message.
        var rest = Face.Disc.Rotation;
        _game.Wait(1);

        Assert.Equal(("Spin_Title", rest), (_game.TopWindow, Face.Disc.Rotation));
        // Compared with what the player owns, not with a fixed number, so it holds whether or not
        // the backend took the ticket.
        Assert.Equal(_game.Owned(ItemIds.StandartTicket), TicketsShown.First());
        Assert.True(_game.CanClick(Spin));
        _game.Click("Close");
        Assert.True(_game.CanShoot);
    }

    [Fact]
    public void The_free_spin_follows_an_advert_even_a_skipped_one_and_comes_back_by_itself()
    {
        _game.Launch().Click("Shop_Title", "Spin_FreeEntry");
        // From the free entry only the free spin is on offer, not the one that costs a ticket.
        Assert.False(_game.CanClick(Spin));
        _game.Click(SpinFree);
        _game.SkipAdvert();
        TakePrize();

        Assert.Equal((0, 1), (_game.Balance(Currency.FreeSpins), _game.Owned(ItemIds.StandartTicket)));
        Assert.False(_game.CanClick(SpinFree));
        // The wait is four hours. After 90 minutes 2h 29min are shown, and 150 minutes more
        // complete the 240, with the shop left open throughout.
        Assert.True(_game.Sees("Next free spin in 3h 59min"));

        _game.Click("Close");
        _game.Skip(TimeSpan.FromMinutes(90));
        Assert.False(_game.CanClick("Spin_FreeEntry") || _game.CanShoot);
        Assert.True(_game.Sees("Next free spin in 2h 29min"));

        _game.Skip(TimeSpan.FromMinutes(150));
        _game.Settle();
        Assert.Equal(1, _game.Hub.FreeTicketCount);
        Assert.False(_game.Sees("Next free spin"));
        Assert.True(_game.Shown<Widget>().Single(it => it.Name == "Spin_FreeEntry").IsUsable);
    }

    [Fact]
    public void A_vip_spins_for_free_at_once_and_on_the_standard_wheel_whichever_was_on_show()
    {
        _game.Launch().Grant(ItemIds.Vip);
        _game.Click(Rail, "Spin_Premium", "Spin_ToFree", SpinFree);
        Assert.False(_game.SeesAdvert);

        // Refreshing the balances in the middle of a spin redraws the interface and must not
        // unlock its buttons.
        _game.Hub.GetCurrensyData();
        _game.Settle();
        Assert.Empty(_game.Usable);

        TakePrize();
        Assert.Equal(1, _game.Network.Count(FreeSpin));
        Assert.Contains(PrizeUnderPointer(), _game.Hub.DefaultRewards);

        _game.Click("Spin_ToTickets");
        Assert.True(_game.Sees("Free Spin in 3H 59M"));
        Assert.False(_game.CanClick("Spin_ToFree"));
    }

    [Fact]
    public void A_merge_reward_that_stops_time_over_a_spin_only_delays_the_prize()
    {
        _game.Launch().Merge(IndexType.INDEX_256);
        _game.Click(Rail, Spin);
        // The reward window comes up over the running spin. TakePrize succeeds afterwards only if
        // the spin goes on once the claim has let time run again.
        _game.WaitUntil(() => _game.TopWindow == TableSteps.RewardWindow);
        _game.Wait(5);

        _game.Click("Reward_Claim");
        TakePrize();
        _game.Click("Close");

        Assert.True(_game.CanShoot);
    }

    [Fact]
    public void A_game_lost_under_a_spin_is_shown_over_it_and_the_prize_still_comes()
    {
        _game.Launch().Click(Rail, Spin);
        _game.Lose();
        Assert.Equal(TableSteps.LosePanel, _game.TopWindow);

        // The lose panel lies under the prize window, so its button is the one to wait for, not
        // the wheel's Close.
        TakePrize(then: "Lose_Restart");
        _game.Click("Lose_Restart");
        _game.WaitUntil(() => _game.CanClick("Close"));
        _game.Click("Close");

        _game.WaitForCube();
    }

    [Fact]
    public void Closing_ends_a_pause_that_began_under_the_window_also_after_a_change_of_mode()
    {
        _game.Launch().Click(Rail, "Spin_ToFree");
        // Losing and regaining focus starts a pause of its own while the window already holds the
        // game. One Close has to end both, or no cube would come.
        _game.SetFocus(false);
        _game.SetFocus(true);
        Assert.False(_game.CanShoot);

        _game.Click("Close");

        _game.WaitForCube();
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.Unreachable)]
    public void Prizes_that_come_late_or_only_on_a_second_try_fill_the_open_wheel(Mishap mishap)
    {
        _game.Network.Latency = call => call.Name == Tables ? 3 : 0;
        // With Mishap.None the table is merely late; with Unreachable the first request fails and
        // the open window has to be filled by a later one.
        _game.Network.Fail(Tables, mishap);
        _game.Boot();
        _game.WaitUntil(() => _game.CanClick(Rail));
        _game.Tap(_game.Find(Rail));
        // One second is less than the latency of 3, so the wheel is still empty and must not be
        // spun.
        _game.Wait(1);
        Assert.All(Cells, cell => Assert.Null(cell.Item));
        Assert.False(_game.CanClick(Spin));

        _game.Wait(3);
        _game.Network.Restore(Tables);
        _game.WaitUntil(() => _game.CanClick(Spin));

        Assert.All(Cells, cell => Assert.NotNull(cell.Item));
    }

    /// <summary>
    /// Settles before clicking, since a window that is still popping up can be missed. The argument
    /// names a button on whatever lies beneath, and waiting for it shows that control has returned
    /// there.
    /// </summary>
    private void TakePrize(string then = "Close")
    {
        _game.WaitUntil(() => _game.TopWindow == Won);
        _game.Settle();
        _game.Click("Common_Continue");
        _game.WaitUntil(() => _game.CanClick(then));
    }

    /// <summary>Judged by where the pictures are on the screen.</summary>
    private Item PrizeUnderPointer()
    {
        var pointer = Face.Children.OfType<Widget>().Single(it => it.Name == "Pointer").ScreenBounds.Center;
        // Picks the cell whose last image is nearest to the pointer. Both a wheel without cells
        // and a nearest cell without an item end in the exception, so a caller never compares with
        // null.
        var nearest = Cells.MinBy(cell =>
            Vector2.Distance(pointer, cell.Node.Subtree().OfType<Image>().Last().ScreenBounds.Center));
        return nearest?.Item ?? throw new InvalidOperationException("The pointer is on an empty cell.");
    }
}
