using StackFusion.Engine.Platform;
using StackFusion.Protocol.Trading;

namespace StackFusion.Testing;

/// <summary>What a player does in the market.</summary>
public static class MarketSteps
{
    public static CurrencyRecord Orb(int amount) => TradeCurrency.Orb.Price(amount);

    public static CurrencyRecord Peb(int amount) => TradeCurrency.Peb.Price(amount);

    extension(TestGame game)
    {
        /// <summary>Clicks something that loads the market, and waits for the overlay to go.</summary>
        public void ClickAndLoad(params string[] names)
        {
            game.Click(names);
            game.WaitUntil(() => !game.IsLoading);
            game.Settle();
        }

        public void OpenMarket() => game.ClickAndLoad("Market_Title");

        public void TypeAndEnter(string field, string text)
        {
            game.Type(field, text);
            game.Press(Key.Enter);
        }

        /// <summary>Fills the editor with skins, by their shown names, and a price in PEB.</summary>
        public void DraftOffer(int coins, params string[] skinNames)
        {
            game.Click("Market_Sell");
            foreach (var (index, name) in skinNames.Index())
            {
                game.Click($"Slot{index + 1}", name);
            }

            game.Click("Currency", "Item_Coins");
            game.TypeAndEnter("Market_Price", $"{coins}");
        }
    }
}
