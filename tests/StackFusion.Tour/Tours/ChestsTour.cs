/*
 * Grants the player items and currency on the backend, then spends them on screen: first on a
 * chest from the list, then on one from the token page, and last on a card and its collection.
 * Pictures of moving screens depend on the waits before them, which add up from the click that
 * started the animation.
 */
using StackFusion.Game.Chests.Cards;
using StackFusion.Protocol.Economy;

namespace StackFusion.Tour.Tours;

/// <summary>A chest opened with a key, one bought with ORB, and a card and a collection claimed.</summary>
internal sealed class ChestsTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch();
        // The Golden parts are complete, one of each, while the Wooden ones are two heads and a
        // tail without a body.
        string[] finds = ["GoldenHead", "GoldenBody", "GoldenTail", "WoodenHead", "WoodenHead", "WoodenTail", "SC"];
        game.Arrange(call => finds.ToList().ForEach(item => call.Grant(item)));
        game.Click("Rail_Chests");
        game.Shot("list");
        game.Click("Info");
        game.Shot("rewards");
        game.Click("Chests_CloseRewards", "Chests_Open");
        // The three pictures fall about 0.6, 1.5 and 3.1 seconds after the click, plus the one
        // frame that each Shot runs.
        game.Wait(0.6);
        game.Shot("rattling");
        game.Wait(0.9);
        game.Shot("card-rising");
        game.Wait(1.6);
        game.Shot("confetti");
        // Waits for the button itself, so the claim does not depend on how long the animation
        // lasts.
        game.WaitUntil(() => game.CanClick("Common_Claim"));
        game.Settle();
        game.Click("Common_Claim");

        game.Grant(Currency.Orb, 8);
        game.Click("Token_Title");
        game.Shot("token-chests");
        game.Click("BuySilverChest");
        game.Wait(2.9);
        game.Shot("token-prize");
        game.Click("Common_Claim", "Close");
        ClaimCollection(game);
    }

    private static void ClaimCollection(TourGame game)
    {
        // Leaves out the first Heart skin and the card part Heart1-2, so the collection is first
        // pictured unfinished; the part is granted further down, just before the card is claimed.
        var held = CardSystemController.SkinsOf("Heart").Skip(1).Concat(["Heart1-1", "Heart1-3", "Star2", "Star5"]);
        game.Arrange(call => held.ToList().ForEach(item => call.Grant(item)));
        game.Click("Cards_Title");
        game.Shot("collections");
        game.Click("CollectionHeart");
        game.Wait(0.5);
        game.Shot("collection");
        game.Click("Info");
        game.Shot("about");
        game.Click("Close", "Card1");
        game.Shot("card");

        game.Grant("Heart1-2");
        game.Click("Cards_ClaimCard");
        game.Dismiss();
        game.Click("Cards_Wear", "Close", "Cards_ClaimCollection");
        game.Shot("claimed");
    }
}
