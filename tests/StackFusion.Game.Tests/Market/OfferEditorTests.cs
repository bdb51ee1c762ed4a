/*
 * Drives the offer editor as a player would, clicking and typing by control name and reading back
 * the price, the buttons and the offered skins. Tests start from OpenEditor, which launches the
 * game, grants the skins and opens the sell page. A failure meant to hit that opening is therefore
 * set on the network before the call.
 */
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Market.Editor;

namespace StackFusion.Game.Tests.Market;

public sealed class OfferEditorTests : MarketTestBase
{
    private TextField Price => (TextField)Game.Find("Market_Price");

    private IEnumerable<string> Offered => Game.All<OfferingItemPanel>().Single().Skins.Select(skin => skin.Id);

    /// <summary>
    /// Skin tiles are named with a hyphen, Star-1 for the id Star1, which tells them from the other
    /// usable controls.
    /// </summary>
    private IEnumerable<string> Pickable => Game.Usable.Select(it => it.Name).Where(name => name.Contains('-'));

    [Fact]
    public void A_typed_price_is_never_below_the_minimum_of_its_currency()
    {
        OpenEditor();
        Game.Click("Currency", "Item_Coins");
        Assert.Equal(("", "100"), (Price.Text, Price.Placeholder));

        (string Typed, string Shown, string Net)[] cases =
            [("30", "100", "95"), ("250", "250", "238"), ("-260", "260", "247"), ("abc", "100", "95")];
        // The net is 95 percent, rounded: 250 gives 237.5, shown as 238. Too low or unreadable
        // input becomes the minimum of 100, and -260 loses its sign.
        foreach (var (typed, shown, net) in cases)
        {
            Game.TypeAndEnter("Market_Price", typed);
            Assert.Equal(shown, Price.Text);
            Assert.Contains(net, Game.Texts);
        }

        Game.Click("Currency", "Item_Orbs");
        Game.TypeAndEnter("Market_Price", "7");
        // Going back to coins has to raise the 7 typed for orbs to 100.
        Game.Click("Currency", "Item_Coins");
        Assert.Equal("100", Price.Text);
    }

    [Fact]
    public void An_offer_needs_a_skin_and_a_price()
    {
        OpenEditor("Star1");
        Game.Click("Slot1", "Star-1");
        Assert.False(Game.CanClick("Market_CreateOffer"));

        Game.TypeAndEnter("Market_Price", "1");
        Assert.True(Game.CanClick("Market_CreateOffer"));

        Game.Click("EmptySlot1");
        Assert.False(Game.CanClick("Market_CreateOffer"));
    }

    [Fact]
    public void Only_a_filled_slot_gives_up_its_skin()
    {
        OpenEditor("Star1", "Heart2", "Gear3");

        // Star-1 can go into Slot2 because EmptySlot1 gave it back. Offered follows the order of
        // picking, not of slots, so replacing Star-1 in Slot2 later puts Gear3 last.
        Game.Click("Slot1", "Star-1", "EmptySlot1", "Slot2", "Star-1", "Slot1", "Heart-2");
        Assert.Equal(["Star1", "Heart2"], Offered);

        Game.Click("Slot2", "Gear-3");
        Assert.Equal(["Heart2", "Gear3"], Offered);
    }

    [Fact]
    public void The_picker_sorts_the_copies_that_are_not_offered_yet()
    {
        OpenEditor("Ghost10", "Gear3", "Ghost2", "Ghost2", "Armour5");
        // One of the two Ghost-2 copies is offered here, so the other stays pickable.
        Game.Click("Slot1", "Ghost-2", "Slot2");
        Assert.Equal(["Armour-5", "Ghost-2", "Gear-3", "Ghost-10"], Pickable);

        Game.Click("SkinOrder", "Market_ByCollection");
        Assert.Equal(["Armour-5", "Gear-3", "Ghost-2", "Ghost-10"], Pickable);
    }

    [Fact]
    public void An_inventory_that_comes_after_the_reload_still_reaches_the_picker()
    {
        OpenEditor();
        Game.OnBackend(call => call.Inventory.Grant("Star1"));
        // Only the inventory is slow, so its answer comes in last.
        Game.Network.Latency = call => call.Name == "GetUserInventory" ? 3 : 0;

        Game.ClickAndLoad("Refresh");
        Game.Click("Slot1");

        Assert.Equal(["Star-1"], Pickable);
    }

    [Fact]
    public void Without_the_sale_terms_the_editor_says_so_and_lists_nothing()
    {
        Game.Network.Fail("GetSaleData");
        OpenEditor("Star1");
        Game.Click("Slot1", "Star-1");

        Assert.True(Game.SeesKey("Market_NoTerms"));
        Assert.False(Game.CanClick("Market_Price") || Game.CanClick("Market_CreateOffer"));
    }

    private void OpenEditor(params string[] skinIds)
    {
        Game.Launch().Arrange(call => Array.ForEach(skinIds, id => call.Grant(id)));
        Game.OpenMarket();
        Game.Click("Menu", "Market_Sell");
        Game.Wait(0.5);
    }
}
