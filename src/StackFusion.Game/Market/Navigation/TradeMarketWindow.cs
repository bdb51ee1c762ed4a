namespace StackFusion.Game.Market.Navigation;

/// <summary>A page of the market. It is drawn anew when it is shown, after every reload and when asked.</summary>
public abstract class TradeMarketWindow(TradingMarket tradingMarket) : Component
{
    public Signal WindowUpdated { get; } = new();

    protected TradingMarket TradingMarket { get; } = tradingMarket;

    protected override void OnEnable()
    {
        Listen(WindowUpdated, OnUpdateWindow);
        Listen(TradingMarket.Reloaded, WindowUpdated.Raise);
        WindowUpdated.Raise();
    }

    protected abstract void OnUpdateWindow();
}
