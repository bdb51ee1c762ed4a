/*
 * Fills the market with other sellers' offers, then plays a customer who browses, filters, buys,
 * sells and cancels. Stock runs before the launch, so the offers are there when the game first
 * asks for them. The steps share one market screen, and each leaves it ready for the next.
 * LoseCalls comes last because the failures it sets are not lifted again.
 */
using StackFusion.Engine.Platform;
using StackFusion.Testing;
using static StackFusion.Testing.MarketSteps;

namespace StackFusion.Tour.Tours;

/// <summary>A busy market: browsing, filtering, buying, selling and taking back.</summary>
internal sealed class MarketTour : ITour
{
    private static readonly string[] Skins =
    [
        "Bubble5", "Chip8", "Clock2", "Cloudlet10", "Critter4", "Dragnet6", "Future7", "Gear9", "Ghost1", "Heart11",
        "Magma2", "Oyu3", "Tesseract11",
    ];

    public void Walk(TourGame game)
    {
        Stock(game);
        // The player needs skins of their own for the offers that Sell drafts.
        game.Launch().Arrange(call => Array.ForEach(Skins, id => call.Grant(id)));
        game.OpenMarket();
        game.Shot("showcases");

        game.Click("Menu");
        game.Wait(0.3);
        game.Click("Market_Guide");
        game.Shot("menu");
        game.Press(Key.Escape);
        game.Wait(0.3);

        Filter(game);
        Buy(game);
        Sell(game);
        LoseCalls(game);
    }

    private static void Stock(TourGame game)
    {
        var sellers = Enumerable.Range(0, 4).Select(_ => new Seller(game.World.Server)).ToList();
        for (var sale = 0; sale < 36; sale++)
        {
            // Even sales cost PEB and odd ones ORB: sale 0 asks 250 PEB for Bubble5, sale 1 asks 1
            // ORB for Chip8. After 13 sales the skins start over, now in the other currency, since
            // 13 is odd.
            sellers[sale % 4].Sell(sale % 2 == 0 ? Peb(250 * (sale + 1)) : Orb(sale), Skins[sale % Skins.Length]);
            if (sale < 12)
            {
                // Twelve more offers hold Armour6 with two, no or one further skin in turn, at 900
                // to 4750 PEB. Filter and Buy rely on them when they click "Armour-6".
                sellers[sale % 4].Sell(Peb(900 + 350 * sale), ["Armour6", .. Skins.Take((sale + 2) % 3)]);
            }
        }
    }

    private static void Filter(TourGame game)
    {
        game.Click("Filter");
        // No stocked offer can match: the dearest in PEB costs 8750, and none holds more than
        // three skins.
        game.Type("Market_From", "50000");
        game.TypeAndEnter("Market_SkinCount", "10");
        game.Click("Slot1", "Armour-6");
        game.Shot("filter");
        game.Click("Market_ApplyFilter");
        game.Shot("nothing-found");
        // Without the reset the list would stay empty and Buy would find nothing to click.
        game.Click("Filter", "Market_ResetFilter");
    }

    private static void Buy(TourGame game)
    {
        game.Click("Armour-6");
        game.Shot("sales");
        game.Click("Sale");
        game.Shot("buy");
        game.ClickAndLoad("Common_Buy");
        game.Dismiss();
    }

    private static void Sell(TourGame game)
    {
        game.DraftOffer(2500, "Critter-4", "Future-7");
        game.Shot("editor");
        game.Click("Slot3");
        game.Shot("picker");
        game.Press(Key.Escape);
        game.ClickAndLoad("Market_CreateOffer");
        game.Dismiss();
        // A second offer with a seven-digit price puts a long number among the player's own
        // trades.
        game.DraftOffer(1_200_000, "Tesseract-11");
        game.ClickAndLoad("Market_CreateOffer");
        game.Dismiss();

        game.Click("Market_MyTrades");
        game.Shot("own-trades");
        game.Click("Common_Cancel");
        game.Shot("cancel");
        game.ClickAndLoad("Market_CancelOffer");
        game.Dismiss();
        game.Click("Market_History");
        game.Shot("history");
    }

    private static void LoseCalls(TourGame game)
    {
        // The game is shut down first, so that the new launch has to fetch its data while both
        // calls fail.
        game.Quit();
        game.Network.Fail("GetSaleData");
        game.Network.Fail("GetPlayerTrades");
        game.Launch().OpenMarket();
        game.Shot("incomplete");
        game.Dismiss();
        game.Click("Market_Sell");
        game.Shot("no-terms");
    }
}
