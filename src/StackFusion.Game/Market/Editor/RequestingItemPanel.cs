using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Records;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Editor;

/// <summary>The price of a new offer: never below the market's minimum, and shown with what the seller keeps.</summary>
/// <param name="_termsMissing">Shown in place of <paramref name="_priceControls"/> without the market's terms.</param>
public sealed class RequestingItemPanel(
    PlayfabData _hub,
    Dropdown _currencyDropdown,
    TextField _currencyInputField,
    PriceLabels _labels,
    Node _priceControls,
    Node _termsMissing) : TradeItemPanel
{
    private int _currencyAmount;

    /// <summary>The price, as the trade record stores it.</summary>
    public CurrencyBundle Currency => Chosen.Price(_currencyAmount).ToBundle();

    private TradeCurrency Chosen => TradeCurrency.All[_currencyDropdown.Value];

    public override void ResetPanel()
    {
        base.ResetPanel();
        _currencyDropdown.Value = 0;
        _priceControls.SetActive(_hub.SaleInfo is not null);
        _termsMissing.SetActive(_hub.SaleInfo is null);
        SetPrice(null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_currencyDropdown.Changed, OnValueChange);
        Listen(_currencyInputField.EditingEnded, OnEndEdit);
        Listen(_hub.SaleInfoLoaded, ResetPanel);
    }

    private void OnValueChange(int index) => SetPrice(_currencyInputField.Text.Length > 0 ? _currencyAmount : null);

    private void OnEndEdit(string text) => SetPrice(Math.Abs(MarketUi.WholeNumber(text)));

    /// <param name="wanted">Null leaves the field empty.</param>
    private void SetPrice(int? wanted)
    {
        _currencyAmount = 0;
        if (_hub.SaleInfo is { } terms)
        {
            var minimum = terms.MinPriceMap[Chosen.Ticker];
            var price = wanted < minimum ? minimum : wanted;
            _currencyAmount = price ?? 0;
            _currencyInputField.Text = $"{price}";
            _currencyInputField.Placeholder = $"{minimum}";
            _labels.Show(terms, Chosen, price);
        }

        Changed.Raise();
    }
}
