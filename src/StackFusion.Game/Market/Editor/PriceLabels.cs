using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Editor;

/// <summary>What the editor says about a price: the market's terms, and what is left to the seller.</summary>
public sealed record PriceLabels(Label CommissionText, Label MinPriceText, Label TotalAmount, Image TotalIcon)
{
    public void Show(SaleInfo terms, CurrencyBundle price)
    {
        CommissionText.Text = $"{terms.TotalCommission}%";
        MinPriceText.Localize("Market_MinPrices", [.. TradeCurrency.All.Select(it => terms.MinPriceMap[it.Ticker])]);
        TotalAmount.Text = price.Amount > 0 ? $"{terms.NetAmount(price.Amount)}" : "";
        TotalIcon.Sprite = price.Icon;
    }
}
