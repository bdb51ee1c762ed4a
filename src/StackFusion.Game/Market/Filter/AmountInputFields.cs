namespace StackFusion.Game.Market.Filter;

/// <summary>A number field, with a button that clears it while it holds a positive number.</summary>
public class AmountCurrencyInputField(TextField inputField, Button _button) : Component
{
    public int Amount { get; private set; }

    protected TextField InputField { get; } = inputField;

    public void ResetField()
    {
        InputField.Text = "";
        OnEndEdit("");
    }

    protected override void OnEnable()
    {
        Listen(InputField.EditingEnded, OnEndEdit);
        Listen(_button.Clicked, ResetField);
    }

    protected virtual void OnEndEdit(string text)
    {
        Amount = MarketUi.WholeNumber(text);
        _button.SetActive(Amount > 0);
    }
}

/// <summary>The number of skins to filter by, which brings up as many slots.</summary>
public sealed class AmountItemsInputField(
    TextField inputField, Button button, FilterTradePanel _filterTradePanel, Node _cellGrid)
    : AmountCurrencyInputField(inputField, button)
{
    public const int MaxAmount = 10;

    protected override void OnEndEdit(string text)
    {
        if (MarketUi.WholeNumber(text) > MaxAmount)
        {
            InputField.Text = text = $"{MaxAmount}";
        }

        base.OnEndEdit(text);
        _cellGrid.SetActive(Amount > 0);
        if (Amount > 0)
        {
            _filterTradePanel.InitCells.Raise(Amount);
        }
        else
        {
            // Skins in hidden slots would go on filtering unseen.
            _filterTradePanel.ResetCells();
        }
    }
}
