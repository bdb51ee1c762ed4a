using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Filter;

/// <summary>The filter's currency and range of prices.</summary>
/// <param name="_currencyTypeDropDown">Its first option is any currency; the market's currencies follow.</param>
public sealed class FilterCurrencyPanel(
    Dropdown _currencyTypeDropDown,
    AmountCurrencyInputField _minPriceInputField,
    AmountCurrencyInputField _maxPriceInputField) : Component
{
    /// <summary>A currency's code, or null for any.</summary>
    public string? CurrencyType => TradeCurrency.All.ElementAtOrDefault(_currencyTypeDropDown.Value - 1)?.Code;

    public (int Min, int Max) PriceRange => (_minPriceInputField.Amount, _maxPriceInputField.Amount);

    public void ResetPanel()
    {
        _currencyTypeDropDown.Value = 0;
        _minPriceInputField.ResetField();
        _maxPriceInputField.ResetField();
    }
}
