/*
 * Assembles the shop screen for three token chests and wires its parts together. Build makes the
 * offers first, because the opener, the stock icons and the chest nodes in the show are made from
 * them. A purchase goes from an offer's button to the opener's check for that chest, while a chest
 * in stock goes from its icon straight to opener.Show. The opener and the stock panel are attached
 * to the screen itself.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Chests.Cards;
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Scenes;
using ChestType = StackFusion.Game.Backend.Items.ChestType;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>The chests that are sold for ORB.</summary>
public static class TokenChestsScreen
{
    public static Window Build(MainScene scene, CardSystemController cards)
    {
        var show = new TokenShow();
        var wooden = Offer(ChestType.Wooden, 1, "BuyWoodChest");
        var silver = Offer(ChestType.Silver, 3, "BuySilverChest");
        var golden = Offer(ChestType.Golden, 7, "BuyGoldChest");
        TokenOffer[] offers = [wooden, silver, golden];

        var opener = new ChestOpener(scene.Hub, scene.Backend, offers, scene.AddWindow(show.Window));
        wooden.Button.Does(opener.CheckWoodChest);
        silver.Button.Does(opener.CheckSilverChest);
        golden.Button.Does(opener.CheckGoldChest);
        // The text is composed when the label is enabled, so opener.Prize must be set by then; a
        // prize of 50 coins reads "+ 50 C".
        show.Coins.Attach(new TextCard(opener, show.Coins, "+ ", " C"));

        var icons = offers.Select(StockIcon).ToList();
        var stock = new ChestPanel(scene.Hub, icons);
        // Zip pairs by position, which holds because the icons were selected from the same array
        // in the same order.
        foreach (var (offer, icon) in offers.Zip(icons))
        {
            var chest = new Chest(offer.Type, scene.Backend, opener, cards, show);
            show.ChestPoint.Add(offer.ChestObject.With(chest));
            icon.Button.Does(() =>
            {
                stock.OpenChest(offer.Type);
                // Free is set before opener.Show runs, so the chest already carries it when the
                // show begins.
                chest.Free = true;
                opener.Show(offer);
            });
        }

        return scene.AddWindow(Ui.Screen("Token_Title",
                BalanceBar.Build(scene.Hub),
                Ui.Hint("Token_Hint"),
                Ui.Scroll(offers.Select(OfferRow)),
                Ui.Column(Space.Tight, Ui.Small("Token_Stock"), Ui.Row(icons.Select(icon => icon.Button))))
            .With(opener, stock));
    }

    private static TokenOffer Offer(ChestType type, int price, string function) => new(
        type,
        price,
        function,
        Ui.Button(function, Surfaces.Secondary, Ui.Row(Ui.Icon("ORB", 32), Ui.Strong().Saying($"{price} ORB")))
            .Sized(Length.Fill, Ui.ButtonHeight),
        new ChestModel(type, opensByItself: true).Hidden());

    private static ChestIcon StockIcon(TokenOffer offer)
    {
        var count = Ui.Small().Colored(Palette.Ink);
        var face = Ui.Row(Space.Tight, Ui.Picture($"Sprites/Chests/{offer.Type}", 28), count).Pad(Space.Small, 0);
        // Starts locked; ChestPanel.UpdateData unlocks it once the count is above zero.
        var open = Ui.Tile($"{offer.Type}Stock", face).Tall(36).Set(it => it.Interactable = false);
        // The icon shares the offer's chest node, so ChestPanel.OpenChest hides the same node that
        // stands in the show.
        return new ChestIcon(offer.Type, open, count, offer.ChestObject);
    }

    private static Row OfferRow(TokenOffer offer) => ShowArt.Offer(
        Ui.Picture($"Sprites/Chests/{offer.Type}", 168),
        Ui.Strong($"NCS_{offer.Type}Chest").Left(),
        Ui.Row(Ui.Icon("GoldCoin", 32), Ui.Hint($"Token_{offer.Type}Coins").Left()),
        Ui.Row(Ui.Icon("Collections", 32), Ui.Hint($"Token_{offer.Type}Part").Left()),
        offer.Button.Apart(top: Space.Tight));
}
