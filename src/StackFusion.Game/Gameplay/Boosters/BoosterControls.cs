/*
 * Builds the interface of one booster: the button with its stock badge, and the popup that offers
 * a pack of one and a pack of ten beside the coin balance. The constructor does all the work, and
 * the properties hand out the finished parts. Apart from the locks that lockOf supplies, no click
 * is handled here.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>A booster's button under the table, with its stock, and the popup that sells more.</summary>
public sealed class BoosterControls
{
    /// <param name="lockOf">Makes the lock of a button that buys.</param>
    public BoosterControls(Booster booster, PlayfabData hub, Func<Button, InteractableButton> lockOf)
    {
        var count = Ui.Strong().Colored(Palette.InkOnAccent);
        var badge = Ui.Stack(count.Apart(left: 9, right: 9)).On(Surfaces.Glossy(Palette.Accent)).Tall(28)
            .Floating().At(Anchor.TopRight, 8, -4);

        Booster = booster;
        // The stock component sits on the badge and rewrites the count label, which shows a plus
        // sign once nothing is left.
        Stock = badge.Attach(new BoosterStock(hub, booster.CurrencyCode, count));
        (BuyOne, BuyTen) = (BuyButton(booster.One), BuyButton(booster.Ten));
        Button = Ui.Button($"Booster_{booster.Name}", Surfaces.Secondary, Ui.Icon(booster.Name, 48), badge)
            .Sized(88, 60);
        // The buy buttons must be assigned before this point, since Offer places them in the popup
        // and attaches their locks.
        Popup = Ui.Dialog($"Booster_{booster.Name}Title",
            Ui.Spotlight(Ui.Icon(booster.Name, 112), 200).Tall(136),
            Ui.Paragraph($"Booster_{booster.Name}Hint"),
            Ui.Row(12, Offer(booster.One, BuyOne), Offer(booster.Ten, BuyTen)),
            BalanceBar.Pill(hub, Currency.Coins, "GoldCoin").Wide(220));

        Column Offer(BoosterPack pack, Button buy) => Ui.Well(
            Ui.Row(Ui.Icon(booster.Name, 44), Ui.Title().Saying($"×{pack.Count}")), buy.With(lockOf(buy)));
    }

    public Booster Booster { get; }

    public BoosterStock Stock { get; }

    public Button Button { get; }

    public Window Popup { get; }

    public Button BuyOne { get; }

    public Button BuyTen { get; }

    private static Button BuyButton(BoosterPack pack)
    {
        // The price is written without separators, so the pack of ten bombs reads 50000.
        var price = Ui.Row(Ui.Icon("GoldCoin", 28), Ui.Strong().Saying($"{pack.Price}").Colored(Palette.InkOnAccent));
        return Ui.Button(pack.Function, Surfaces.Primary, price).Sized(Length.Fill, Ui.ButtonHeight);
    }
}
