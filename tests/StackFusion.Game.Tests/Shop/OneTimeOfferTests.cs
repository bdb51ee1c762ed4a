/*
 * Follows the one-time offers from their delay to the answer. Launched makes a game with coarse
 * frames, Answer waits for one offer and buys or refuses it, and AssertNoOffer waits long enough
 * to know that none comes. The delay starts anew with a launch, so tests relaunch to reach the
 * next offer, and the answers given so far carry over.
 */
using System.Numerics;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shop.Offers;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Skins;

namespace StackFusion.Game.Tests.Shop;

public sealed class OneTimeOfferTests
{
    private const string Popup = "Offer_Title";
    private const string StoreSheet = "Store_Title";
    /// <summary>
    /// Seconds after its delay within which the popup has to show.
    /// </summary>
    private const int CheckDelay = 5;

    private static readonly IReadOnlyList<OneTimeOfferData> Offers = OneTimeOfferData.All;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_follow_up_depends_on_the_first_answer_and_is_the_last_offer(bool buyFirst, int followUp)
    {
        using var game = Launched();
        Answer(game, Offers[0], buyFirst);
        // Refusing Offers[0] leads to Offers[1], buying it to Offers[2]; whichever comes is
        // bought, and nothing may follow.
        Answer(game.Launch(), Offers[followUp], buy: true);

        AssertNoOffer(game.Launch());
    }

    [Fact]
    public void A_press_meant_for_the_table_cannot_answer_the_offer_that_has_just_opened()
    {
        using var game = Launched();
        var (buy, close) = AnswersOf(game);

        // The unanswered offer returns after a relaunch, so both spots are tried on a fresh popup.
        // A tap 0.3 seconds in must neither open the store sheet nor close the popup.
        foreach (var spot in (Vector2[])[buy, close])
        {
            game.Launch();
            game.Wait(Offers[0].ShowDelayInMinutes * 60);
            game.WaitUntil(() => game.IsShown(Popup), CheckDelay);
            game.Wait(0.3);
            game.Tap(spot);
            Assert.True(game.IsShown(Popup) && !game.IsShown(StoreSheet));
        }

        game.Wait(1);
        game.Tap(buy);
        Assert.True(game.IsShown(StoreSheet));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void There_is_no_offer_without_the_switch_or_with_the_auto_player(string enabled, bool autoPlayer)
    {
        // Three dollar signs make {{{enabled}}} the only hole, so the JSON's own closing braces
        // stay text.
        var title = $$$"""{"Values": {"BotEnabled": "1", "OneTimeOfferEnabled": "{{{enabled}}}"}}""";
        using var world = new TestWorld(dataFiles: ("title.json", title));
        using var game = Launched(world);
        if (autoPlayer)
        {
            game.Wait(CheckDelay);
            game.Grant(ItemIds.Vip);
            game.Click("Bot_Open");
        }

        AssertNoOffer(game);
    }

    [Fact]
    public void Every_offer_states_the_backends_price_rarity_and_profit()
    {
        using var game = TestGame.Launched();
        var data = game.OnBackend(call => call.Data);
        var skins = data.Get<SkinTable>();

        Assert.All(Offers, offer =>
        {
            var rarity = skins.Skins.Single(skin => skin.Id == offer.SkinId).Rarity;
            // Prices are stored in hundredths, so 499 becomes 4.99.
            var price = data.Catalog.Get(offer.ProductID).Prices?[Currency.Money] / 100m;
            Assert.Equal(
                ($"{price}", $"Item_{rarity}Skin", $"{skins.ProfitOf(rarity)}"),
                (offer.Price, offer.Rarity, offer.Profit));
        });
    }

    /// <summary>
    /// With frames of 0.1 seconds, a minute of waiting takes 600 of them.
    /// </summary>
    private static TestGame Launched(TestWorld? world = null) =>
        new TestGame(world) { FrameTime = TimeSpan.FromSeconds(0.1) }.Launch();

    private static void Answer(TestGame game, OneTimeOfferData offer, bool buy)
    {
        game.Wait(offer.ShowDelayInMinutes * 60);
        Assert.False(game.IsShown(Popup));
        game.WaitUntil(() => game.IsShown(Popup), CheckDelay);
        game.Settle();
        Assert.True(game.Sees(offer.Name) && !game.CanShoot);

        // The button may not react for a moment after the popup opens.
        game.WaitUntil(() => game.CanClick("Common_Buy"), seconds: 2);
        game.Click("Common_Buy");
        // Both answers have opened the store sheet by now; a refusal cancels it and then closes
        // the popup.
        game.Click(buy ? ["Store_Confirm", "Common_Ok"] : ["Common_Cancel", "Close"]);
        game.Wait(1);

        Assert.Equal(buy ? 1 : 0, game.Owned(offer.SkinId));
        // Without an AlarmManager the right side is null, which equals neither answer, so the
        // check fails.
        Assert.Equal(buy, AlarmManager.Instance?.AvaialbleNewSkins.Contains(offer.SkinId));
        Assert.True(game.CanShoot);
    }

    // Where the buy and close buttons of the first offer lie, once they can be pressed.
    private static (Vector2 Buy, Vector2 Close) AnswersOf(TestGame game)
    {
        game.Wait(Offers[0].ShowDelayInMinutes * 60);
        // The 2 extra seconds cover the time in which the open popup does not take presses yet.
        game.WaitUntil(() => game.CanClick("Common_Buy") && game.CanClick("Close"), CheckDelay + 2);
        game.Settle();
        return (game.Find("Common_Buy").ScreenBounds.Center, game.Find("Close").ScreenBounds.Center);
    }

    private static void AssertNoOffer(TestGame game)
    {
        // Waits out the longest delay of all offers, so none can still be on its way when the
        // check is made.
        game.Wait(Offers.Max(offer => offer.ShowDelayInMinutes) * 60 + 2 * CheckDelay);
        Assert.False(game.IsShown(Popup));
    }
}
