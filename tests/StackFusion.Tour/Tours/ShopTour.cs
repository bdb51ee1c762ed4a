/*
 * Plays one shopper through purchases, a failed purchase, VIP, an offer and an inventory update,
 * taking shots on the way. Later stages steer the game as well as click: they set the frame time,
 * remove a record and move the clock. The last shot relies on the VIP bought midway, so the stages
 * depend on their order.
 */
using StackFusion.Game.Shop.Offers;
using StackFusion.Server.Shop;

namespace StackFusion.Tour.Tours;

/// <summary>A new player buys ORB, swaps, buys a bomb and VIP; later come an offer and an inventory update.</summary>
internal sealed class ShopTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch().Settle();
        game.Shot("vip-widget");
        game.Click("Shop_Title");
        game.Shot("packs");
        game.Click("OrbPack55");
        game.Shot("test-store");
        game.Click("Store_Confirm");
        game.Dismiss();

        game.Click("SwapToCoins");
        game.Shot("swap");
        game.Click("BombPack1");
        game.Dismiss();
        game.Shot("bomb-bought");
        game.Click("Close");
        game.Wait(3);
        game.ScrollTo(game.Find("KeyPack1"));
        game.Shot("items");

        game.Click("KeyPack1");
        // Fails only once the pack is chosen, so the confirming click is what meets the failure.
        game.Network.Fail("TestPurchase");
        game.Click("Store_Confirm");
        game.Shot("test-store-failed");
        game.Click("Common_Cancel", "Plus");
        game.Shot("top-up");
        game.Click("Close", "Vip_GetForOrb");
        game.Shot("vip");
        game.Click("Vip_BuyForOrb");
        game.Dismiss();
        game.Click("Close");
        game.Shot("vip-owned");

        game.FrameTime = TimeSpan.FromSeconds(0.1);
        // Allows a minute beyond the first offer's delay, in seconds: a delay of 10 would give (10
        // + 1) * 60 = 660.
        game.WaitUntil(() => game.TopWindow == "Offer_Title", (OneTimeOfferData.All[0].ShowDelayInMinutes + 1) * 60);
        game.WaitUntil(() => game.CanClick("Common_Buy"), seconds: 2);
        game.Settle();
        game.Shot("offer");

        game.Arrange(call => call.Records.Remove(InventoryUpdates.VersionKey));
        game.Launch();
        game.Shot("inventory-update");
        game.Click("UpdateInventory_Update");
        game.Dismiss();

        game.Quit();
        // Moved while the game is shut, so the launch meets the new date.
        game.World.Clock.Advance(TimeSpan.FromDays(29));
        game.Launch().Settle();
        game.Shot("vip-last-day");
    }
}
