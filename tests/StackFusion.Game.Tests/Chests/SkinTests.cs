/*
 * Follows skins from the inventory to the cubes on the table: choosing, saving, discarding, losing
 * and selling them. The choice lives in two places, the SkinManager of the running game and a
 * record on the backend, and most checks compare the profit in both. WearStar3 is the common
 * start, a launched game with Star3 worn and saved. Calling Launch again stands for a restart,
 * after which the choice has to be found again or sent again.
 */
using StackFusion.Engine.World;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Skins;

namespace StackFusion.Game.Tests.Chests;

public sealed class SkinTests : IDisposable
{
    private const string SaveFunction = "SavePlayerActiveSkins";

    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the manager of the game now running.
    /// </summary>
    private SkinManager Skins => _game.All<SkinManager>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_daily_chests_skin_is_found_by_its_dots_worn_paid_for_and_still_worn_after_a_relaunch()
    {
        _game.Launch().Click("Rail_Daily", "Daily_Open");
        _game.SkipAdvert();
        _game.Click("Common_Claim", "Close");

        // The dots lead from the rail to the level and then to the skin. The empty prefix in the
        // last step fits any name, so only one usable control may still carry a dot by then.
        ClickDotted("Rail_Skins");
        ClickDotted("Level");
        var skin = Skins.GetSkin(ClickDotted(""));
        _game.Click("Skins_Done", "Skins_Save");

        Assert.Null(_game.TopWindow);
        Assert.False(_game.All<AlarmManager>().Single().AlarmStates[AlarmType.AvailableNewSkin]);

        _game.Launch();
        // The skin's idSkin is one higher than the IndexType value of the cube that wears it,
        // hence the subtraction.
        Assert.Equal(skin.nameSkin, FaceOf(_game.Place((IndexType)(skin.idSkin - 1), 0, 0)));

        var (coins, profit) = (_game.Balance(Currency.Coins), Skins.GetProfit());
        _game.SweepTable();
        _game.EarnReward();
        _game.Click("Reward_Claim");
        // Guards the sum below, which would hold for a skin without profit even if profit were
        // never paid.
        Assert.True(profit > 0);
        Assert.Equal(coins + 10 + profit, _game.Balance(Currency.Coins));
    }

    [Theory]
    [InlineData("Skins_Save", "Oyu3", "Oyu3", 100)]
    [InlineData("Skins_Discard", "Oyu3", "Star3", 5)]
    [InlineData("Skins_Save", "Star3", "Default3", 0)]
    [InlineData("Skins_Discard", "Star3", "Star3", 5)]
    public void A_change_is_saved_or_cancelled_on_the_table_and_the_backend_alike(
        string answer, string clicked, string worn, int profit)
    {
        // Star3 is already worn in every row, so clicking Oyu3 replaces it, while clicking Star3
        // takes it off. Discarding goes back to Star3 and its profit of 5.
        WearStar3();
        _game.Grant("Oyu3");
        // The cube is placed before the change, so it has to change its face while it lies on the
        // table.
        var cube = _game.Place(IndexType.INDEX_8, 0, 0);

        _game.Click("Rail_Skins", "Level3");
        Assert.False(_game.CanClick("Heart3"));
        _game.Click(clicked, "Close", "Close", answer);

        Assert.Equal(worn, FaceOf(cube));
        Assert.Equal((profit, profit), (Skins.GetProfit(), _game.OnBackend(ActiveSkins.Profit)));
        _game.WaitForCube();
    }

    [Fact]
    public void A_skin_taken_off_and_put_on_again_stays_on_without_a_question()
    {
        WearStar3();

        // The second click restores the saved choice, so there is nothing to ask about and Done
        // closes the window at once.
        _game.Click("Rail_Skins", "Level3", "Star3", "Star3", "Skins_Done");

        Assert.Null(_game.TopWindow);
        Assert.Equal("Star3", FaceOf(_game.Place(IndexType.INDEX_8, 0, 0)));
    }

    [Fact]
    public void A_skin_that_leaves_the_inventory_is_taken_off_and_cancelling_does_not_bring_it_back()
    {
        WearStar3();
        _game.Grant("Oyu3");
        _game.Click("Rail_Skins", "Level3", "Oyu3");

        // Star3 vanishes while Oyu3 is chosen but not saved. Discarding would normally go back to
        // Star3, so the fallback has to be the default face.
        _game.Arrange(call => call.Inventory.Consume("Star3"));
        Assert.False(_game.CanClick("Star3"));
        _game.Click("Skins_Done", "Skins_Discard");

        // No copy of Star3 is left, Oyu3 is the one skin still counted for level 3, and nothing
        // earns a profit.
        Assert.Equal((0, 1, 0), (Skins.GetSkin("Star3").amount, Skins.AmountOfSkinsInCube[3], Skins.GetProfit()));
        Assert.Equal("Default3", FaceOf(_game.Place(IndexType.INDEX_8, 0, 0)));
    }

    [Fact]
    public void A_skin_lost_while_the_game_was_closed_is_taken_off_on_the_backend_too()
    {
        WearStar3();
        _game.Quit();
        // The change is made on the server directly because the game is closed and must find out
        // at its next start.
        _game.World.Server.Arrange(_game.PlayerId, call => call.Inventory.Consume("Star3"));

        // Granting Star3 again shows that the loss was really recorded: the new copy must not be
        // worn by itself.
        _game.Launch().Grant("Star3");

        Assert.Equal((0, 0), (Skins.GetProfit(), _game.OnBackend(ActiveSkins.Profit)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    public void Only_the_last_copy_is_taken_off_when_it_goes_on_sale(int copies, int profit)
    {
        WearStar3(copies);

        // Called directly in place of a sale. With one copy the profit falls to 0; with two, a
        // copy remains to be worn and the 5 stay.
        Skins.DeactivateSkinByName("Star3");
        _game.Settle();

        Assert.Equal((profit, profit), (Skins.GetProfit(), _game.OnBackend(ActiveSkins.Profit)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_choice_that_did_not_reach_the_backend_is_sent_again_until_it_does(bool relaunch)
    {
        _game.Launch().Grant("Star3");
        _game.Network.Fail(SaveFunction);
        _game.Click("Rail_Skins", "Level3", "Star3", "Skins_Done", "Skins_Save");
        // This grant gives the game a chance to send the choice again while saving still fails, so
        // the backend has to stay at 0.
        _game.Grant(Currency.Coins);
        Assert.Equal(0, _game.OnBackend(ActiveSkins.Profit));

        _game.Network.Restore(SaveFunction);
        if (relaunch)
        {
            _game.Launch();
        }
        else
        {
            _game.Grant(Currency.Coins);
        }

        // Taken after the choice has arrived. One more grant must not raise the count, or the game
        // would keep sending a saved choice.
        var sent = _game.Network.Count(SaveFunction);
        _game.Grant(Currency.Coins);
        Assert.Equal((5, 5), (Skins.GetProfit(), _game.OnBackend(ActiveSkins.Profit)));
        Assert.Equal(sent, _game.Network.Count(SaveFunction));
    }

    [Fact]
    public void The_empty_first_record_is_retried_at_the_next_start_but_never_replaces_a_saved_one()
    {
        _game.Network.Fail(SaveFunction);
        _game.Launch();
        WearStar3();
        // The first launch and the one inside WearStar3 both try to store the empty record and
        // fail, because saving is restored only after the second. The third call carries Star3.
        Assert.Equal(["""{"cube":[]}""", """{"cube":[]}""", """{"cube":[{"itemId":"Star3"}]}"""], Records());

        _game.Launch();

        // Still three calls after another launch, so the empty record was not sent over the saved
        // one.
        Assert.Equal(3, Records().Count());
        IEnumerable<string> Records() => _game.Network.Calls(SaveFunction).Select(call => $"{call.Parameter?["Data"]}");
    }

    [Theory]
    [InlineData(IndexType.INDEX_4096, 1, "Default12")]
    [InlineData(IndexType.INDEX_8, 99, "Default3")]
    public void A_stored_choice_that_names_no_skin_leaves_the_default_look(IndexType value, int stored, string face)
    {
        // Written after the launch but before the cube is placed, so the cube meets the bad number
        // when it picks its face. The level is the power of two: 8 gives 3 and 4096 gives 12.
        _game.Launch().Prefs.SetInt(SkinKeys.Cube(value.Level()), stored);

        Assert.Equal(face, FaceOf(_game.Place(value, 0, 0)));
    }

    /// <summary>
    /// Gives null when the cube's renderer has no face, but throws if the cube has no renderer
    /// among its direct children.
    /// </summary>
    private static string? FaceOf(MergeCubeController cube) =>
        cube.Node.Children.OfType<CubeRenderer>().First().Face?.Name;

    private void WearStar3(int copies = 1)
    {
        _game.Launch().Grant("Star3", copies);
        // Has to stay after Launch: a test that made saving fail beforehand relies on this start
        // failing too.
        _game.Network.Restore(SaveFunction);
        _game.Click("Rail_Skins", "Level3", "Star3", "Skins_Done", "Skins_Save");
    }

    /// <summary>
    /// Clicks the one usable control that has the prefix and a visible dot somewhere beneath it,
    /// and returns its name. No match or several matches fail the test.
    /// </summary>
    private string ClickDotted(string namePrefix)
    {
        var dotted = _game.Usable.Single(control => control.Name.StartsWith(namePrefix, StringComparison.Ordinal)
            && control.Subtree().Any(node => node is { Name: "Dot", ActiveInHierarchy: true }));
        _game.Click(dotted);
        return dotted.Name;
    }
}
