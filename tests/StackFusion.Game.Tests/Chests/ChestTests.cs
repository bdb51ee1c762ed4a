/*
 * Opens key chests, prize chests and daily chests in a launched game and follows their shows up to
 * the claimed skin. The tests grant pieces, chests or VIP, click through the windows, and compare
 * what is on screen with the hub's inventory. Timing matters in several of them: some wait for a
 * stage of the show, some stop the game clock, and the daily chests recharge as world time is
 * skipped.
 */
using StackFusion.Engine.Widgets;
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Economy;
using Skin = StackFusion.Game.Backend.Items.Skin;

namespace StackFusion.Game.Tests.Chests;

public sealed class ChestTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    /// <summary>
    /// Reads the inventory afresh at each use and fails unless it holds exactly one skin. Use it
    /// only once the chest's skin has arrived, and not in a test that grants skins of its own.
    /// </summary>
    private Skin WonSkin => Assert.Single(_game.Hub.PlayerInventory.OfType<Skin>());

    /// <summary>
    /// A slot counts as dimmed as soon as its picture is not fully opaque. The array follows the
    /// order in which the slots are shown.
    /// </summary>
    private bool[] DimmedSlots =>
        [.. _game.Shown<Image>().Where(image => image.Name == "Slot").Select(slot => slot.Color.A < 255)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_third_piece_unlocks_the_chest_whose_show_ends_in_the_skin()
    {
        // Four pieces of three shapes, but the tail belongs to the wooden key, so no chest may
        // open yet.
        _game.Grant("SilverHead", 2);
        _game.Grant("SilverBody");
        _game.Grant("WoodenTail");
        _game.Click("Rail_Chests");
        Assert.False(_game.CanClick("Chests_Open"));

        _game.Grant("SilverTail");
        _game.Click("Chests_Open");
        _game.WaitUntil(() => _game.Sees(WonSkin.Name));
        Assert.True(_game.Shown<ChestModel>().Single().IsOpen);
        Assert.Equal([WonSkin.Id], _game.All<AlarmManager>().Single().AvaialbleNewSkins);
        // The claim button comes late on purpose in this check: still hidden 1.9 seconds after the
        // name appears, and there by 2.4.
        _game.Wait(1.9);
        Assert.False(_game.IsShown("Common_Claim"));
        _game.Wait(0.5);
        _game.Click("Common_Claim");

        Assert.Equal("Chests_Title", _game.TopWindow);
        // The cells run in threes for each chest, as head, body and tail. The third digit is the
        // unused wooden tail and the fourth the silver head left over from two.
        Assert.Equal("001100000", string.Concat(_game.All<KeyFragmentCell>().Select(cell => cell.Amount.Text)));
    }

    [Theory]
    [InlineData("{}", "enough keyFragments")]
    [InlineData("""{"ItemId": "NoSuchSkin"}""", "cannot be read")]
    [InlineData(null, "cannot be reached")]
    public void A_key_chest_that_does_not_open_says_why_and_leaves_no_overlay(string? answer, string message)
    {
        _game.Grant("WoodenHead");
        _game.Grant("WoodenBody");
        _game.Grant("WoodenTail");
        // An empty object counts as a refusal for want of pieces, an unknown skin as an unreadable
        // answer, and null as no connection. Each needs its own message.
        _game.Network.Spoil("TryOpenChest", answer);

        _game.Click("Rail_Chests", "Chests_Open");

        Assert.Contains(message, _game.Dismiss());
        Assert.True(_game.CanClick("Chests_Open"));
    }

    [Fact]
    public void The_reward_list_shows_only_the_chest_that_was_asked_about()
    {
        _game.Click("Rail_Chests", "Info");
        Assert.True(_game.Sees("Common skin"));

        _game.Click("Chests_CloseRewards");
        // Several chests have an Info button. The last one belongs to another chest than the first
        // click, so "Common skin" must be gone from the list afterwards.
        _game.Click(_game.Usable.Last(control => control.Name == "Info"));

        Assert.Equal(
            ["Rare skin", "Epic skin", "Legendary skin"],
            _game.Texts.Where(text => text.EndsWith(" skin", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_prize_chest_reveals_chest_coins_and_skin_in_turn_even_while_game_time_stands_still()
    {
        _game.Grant(ItemIds.GoldenChest);
        var coins = _game.Hub.Coin;
        _game.Click("Rail_Chests", "Chests_Prize");
        // Stopping the game clock right after the click proves that the show does not depend on
        // it. Otherwise the waits below would never end.
        _game.Stage.Clock.TimeScale = 0;
        Assert.Empty(_game.Shown<PrizeCard>());

        _game.WaitUntil(() => _game.Sees($"+ {_game.Hub.Coin - coins} C"));
        Assert.True(_game.Shown<ChestModel>().Single().IsOpen);
        Assert.Single(_game.Shown<PrizeCard>());

        _game.WaitUntil(() => _game.Sees(WonSkin.Collection));
        var rarity = _game.Hub.SkinRarities.Single(row => row.Name == WonSkin.Collection).Rarity;
        // Stars are counted from one while the rarity values start at zero, so value 0 lights one
        // star and value 2 lights three.
        Assert.Equal((int)rarity + 1, _game.Shown<Image>().Count(image => image.Name == "LitStar"));
        _game.Click("Common_Claim");
        Assert.False(_game.CanClick("Chests_Prize"));
    }

    [Fact]
    public void The_daily_slots_dim_as_chests_are_opened_and_light_up_as_they_recharge()
    {
        _game.Grant(ItemIds.Vip, 2);
        _game.Click("Rail_Daily", "Daily_Open", "Common_Claim");
        Assert.Equal([true, false, false], DimmedSlots);

        _game.Click("Daily_Open", "Common_Claim", "Daily_Open", "Common_Claim");
        // The third opening uses up the last chest, and the countdown already stands just below
        // the eight hours that one recharge takes.
        Assert.True(_game.Sees(@"0\3") && _game.Sees("7h, 59m."));
        Assert.False(_game.CanClick("Daily_Open"));

        _game.Click("Close");
        // Seventeen hours hold two full recharges of eight hours, so two of the three slots light
        // up and one stays dim.
        _game.Skip(TimeSpan.FromHours(17));
        _game.Click("Rail_Daily");
        Assert.Equal([true, false, false], DimmedSlots);

        // Three extra chests on top of two make five. Opening one leaves four, still enough to
        // light all three slots.
        _game.Grant(Currency.FreeChests, 3);
        _game.Click("Daily_Open", "Common_Claim");
        Assert.Equal([false, false, false], DimmedSlots);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("null", false)]
    [InlineData("""{"coins": 5}""", true)]
    public void The_daily_button_is_locked_only_while_its_request_is_under_way(string? answer, bool tells)
    {
        _game.Grant(ItemIds.Vip);
        _game.Click("Rail_Daily");
        _game.Network.Spoil("OpenFreeChest", answer);
        // The inventory refresh fails too, so the button must unlock without help from a
        // successful reload.
        _game.Network.Fail("GetUserInventory");
        // Half a second per leg leaves time to see the button locked between the tap and the
        // answer.
        _game.Network.Latency = _ => 0.5;

        _game.Tap(_game.Find("Daily_Open"));
        Assert.False(_game.CanClick("Daily_Open"));
        _game.Settle();
        if (tells)
        {
            _game.Dismiss();
        }

        Assert.True(_game.CanClick("Daily_Open"));
    }
}
