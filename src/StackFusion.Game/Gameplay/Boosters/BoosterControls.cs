using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>A booster's button under the table, with its stock, and the popup that sells more.</summary>
public sealed class BoosterControls
{
    public BoosterControls(Booster booster, PlayfabData hub)
    {
        var stock = Ui.Strong().Colored(Palette.InkOnAccent);
        var badge = Ui.Stack(stock.Apart(left: 9, right: 9)).On(Surfaces.Glossy(Palette.Accent)).Tall(28)
            .Floating().At(Anchor.TopRight, 8, -4).With(new Follower(hub.OnCurrencyChanged, ShowStock));

        Button = Ui.Button($"Booster_{booster.Name}", Surfaces.Secondary, Ui.Icon(booster.Name, 48), badge)
            .Sized(88, 60);
        Popup = Ui.Dialog($"Booster_{booster.Name}Title",
            Ui.Spotlight(Ui.Icon(booster.Name, 112), 200).Tall(136),
            Ui.Paragraph($"Booster_{booster.Name}Hint"),
            Ui.Row(12, booster.Packs.Select(pack => Offer(booster, pack))),
            BalanceBar.Pill(hub, Currency.Coins, "GoldCoin").Wide(220));

        void ShowStock() => stock.Text = hub.GetCurrency(booster.CurrencyCode) is > 0 and var count ? $"{count}" : "+";
    }

    public Button Button { get; }

    public Window Popup { get; }

    public Signal<BoosterPack> Ordered { get; } = new();

    private Column Offer(Booster booster, BoosterPack pack)
    {
        var price = Ui.Row(Ui.Icon("GoldCoin", 28), Ui.Strong().Saying($"{pack.Price}").Colored(Palette.InkOnAccent));
        var buy = Ui.Button(pack.Function, Surfaces.Primary, price).Sized(Length.Fill, Ui.ButtonHeight);

        return Ui.Well(
            Ui.Row(Ui.Icon(booster.Name, 44), Ui.Title().Saying($"×{pack.Count}")),
            buy.Does(() => Ordered.Raise(pack)).With(new InteractableButton(buy)));
    }
}
