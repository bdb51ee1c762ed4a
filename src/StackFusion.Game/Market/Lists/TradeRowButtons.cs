using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Lists;

/// <summary>Asks to take back the trade of its row.</summary>
public sealed class TradeCancelButton(Button _button, TradeContentCell _tradeContentCell) : Component
{
    public Signal<TradeContent?> TradeCanceled { get; } = new();

    protected override void OnEnable() => Listen(_button.Clicked, OnClick);

    private void OnClick() => TradeCanceled.Raise(_tradeContentCell.TradeContent);
}

/// <summary>Asks to buy the trade of its row.</summary>
public sealed class TradeContentSelectButton(Button _button, TradeContentCell _tradeContentCell) : Component
{
    public Signal<TradeContent?> TradeSelected { get; } = new();

    protected override void OnEnable() => Listen(_button.Clicked, OnClick);

    private void OnClick() => TradeSelected.Raise(_tradeContentCell.TradeContent);
}
