namespace StackFusion.Game.Market.Filter;

/// <summary>Opens the filter's popup.</summary>
public sealed class OpenFilterButton(Button _button, Node _popup) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, _popup.Show);
}

/// <summary>Closes the popup and has the sales listed anew.</summary>
public sealed class ApplyFilterButton(Button _button, Node _popup, TradeFilter _tradeFilter) : Component
{
    public void Apply()
    {
        _popup.Hide();
        _tradeFilter.Applied.Raise();
    }

    protected override void OnEnable() => Listen(_button.Clicked, Apply);
}

/// <summary>Clears the filter, which brings every sale back.</summary>
public sealed class ResetFilterButton(
    Button _button, TradeFilter _tradeFilter, AmountItemsInputField _skinCount, ApplyFilterButton _apply) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnReset);

    private void OnReset()
    {
        _tradeFilter.ResetFilter();
        _skinCount.ResetField();
        _apply.Apply();
    }
}
