/*
 * Holds one amount, which typing, switching currency and resetting each pass through
 * CreateCurrencyContent to rebuild Currency, refresh the labels and raise Changed. The hub's terms
 * may be absent: the minimum then counts as 0 and the labels are left as they are. Terms that load
 * later reset the panel, so a price typed before that is dropped.
 */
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
    /// <summary>
    /// After a reset this is 0 beside an empty field, even if the minimum is higher; the minimum is
    /// applied once a price is entered.
    /// </summary>
    private int _currencyAmount;

    /// <summary>The price, as the trade record stores it.</summary>
    public CurrencyBundle Currency { get; private set; } = TradeCurrency.Orb.Price(0).ToBundle();

    private TradeCurrency Chosen => TradeCurrency.All[_currencyDropdown.Value];

    private int MinPrice => _hub.SaleInfo?.MinPriceMap[Chosen.Ticker] ?? 0;

    public override void ResetPanel()
    {
        base.ResetPanel();
        (_currencyDropdown.Value, _currencyAmount, _currencyInputField.Text) = (0, 0, "");
        _priceControls.SetActive(_hub.SaleInfo is not null);
        _termsMissing.SetActive(_hub.SaleInfo is null);
        CreateCurrencyContent();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_currencyDropdown.Changed, OnValueChange);
        Listen(_currencyInputField.EditingEnded, OnEndEdit);
        Listen(_hub.SaleInfoLoaded, ResetPanel);
    }

    private void OnValueChange(int index)
    {
        // An empty field stays empty, so that the placeholder can show the new minimum. Otherwise
        // the amount is raised where needed but not lowered: 50 becomes 100 under a minimum of
        // 100, and stays 100 after switching back to a cheaper currency.
        if (_currencyInputField.Text.Length > 0)
        {
            ChangePriceText(MinPrice);
        }

        CreateCurrencyContent();
    }

    private void OnEndEdit(string text)
    {
        _currencyAmount = Math.Abs(MarketUi.WholeNumber(text));
        ChangePriceText(MinPrice);
        CreateCurrencyContent();
    }

    private void ChangePriceText(int minValue)
    {
        _currencyAmount = Math.Max(_currencyAmount, minValue);
        _currencyInputField.Text = $"{_currencyAmount}";
    }

    private void CreateCurrencyContent()
    {
        Currency = Chosen.Price(_currencyAmount).ToBundle();
        if (_hub.SaleInfo is { } terms)
        {
            _currencyInputField.Placeholder = $"{MinPrice}";
            _labels.Show(terms, Currency);
        }

        Changed.Raise();
    }
}
