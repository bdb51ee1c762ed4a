namespace StackFusion.Game.Market.Lists;

/// <summary>Offers the next page of a list once the player has scrolled to its end.</summary>
public sealed class TradeContentView(
    ScrollView _scrollRect, TradeContentPanel _tradeContentPanel, Button _loadItemButton) : Component
{
    protected override void OnEnable()
    {
        Listen(_scrollRect.Scrolled, OnValueChange);
        Listen(_loadItemButton.Clicked, OnLoad);
        Listen(_tradeContentPanel.InitCells, _ => ResetView());
        ResetView();
    }

    private void ResetView()
    {
        _scrollRect.VerticalPosition = 1;
        _loadItemButton.Hide();
    }

    private void OnValueChange(float position) =>
        _loadItemButton.SetActive(position <= 0 && !_tradeContentPanel.AllItemsLoaded);

    private void OnLoad() => _tradeContentPanel.TradeLoaded.Raise();
}

/// <summary>Fades the load button in whenever it is shown.</summary>
public sealed class LoadItemsButton(Widget _canvasGroup) : Component
{
    private const float FadeSeconds = 0.5f;

    protected override void OnEnable()
    {
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 0;
        _canvasGroup.FadeTo(1, FadeSeconds).InRealTime();
    }
}
