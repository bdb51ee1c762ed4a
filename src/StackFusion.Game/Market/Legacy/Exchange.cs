using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Actions;
using StackFusion.Game.Market.Editor;
using StackFusion.Game.Market.Lists;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Legacy;

/// <summary>A trade of skins for other skins. The backend carries none through, so no screen offers them.</summary>
public sealed class ExchangeTradeContent(TradeRecord record, string playerId, TradeInfo tradeInfo)
    : TradeContent(record, playerId, tradeInfo)
{
    public IReadOnlyList<Skin> RequestingItems { get; } = ItemRecords.ToSkins(
        record.RequestingItems?.Select(skin => skin is null ? null : skin with { InstanceId = null }));

    /// <summary>One owned copy for each skin asked for, or null when one is missing.</summary>
    public IReadOnlyList<string>? GetPlayerInstanceIds(IEnumerable<Skin> playerSkins)
    {
        var (left, instanceIds) = (playerSkins.ToList(), new List<string>());
        foreach (var wanted in RequestingItems)
        {
            if (left.Find(skin => skin.Id == wanted.Id) is not { InstanceId: { } instanceId } copy)
            {
                return null;
            }

            left.Remove(copy);
            instanceIds.Add(instanceId);
        }

        return instanceIds;
    }
}

/// <summary>The row of an exchange, with the skins that it asks for.</summary>
public sealed class ExchangeContentCell(TradeRow row, Func<SkinCell> _requestingCellPrefab, Node _requestingCellParent)
    : TradeContentCell(row)
{
    private readonly CellIterator _requestingSkinIterator = new();

    public ExchangeTradeContent? ExchangeContent => TradeContent as ExchangeTradeContent;

    public override void Fill(Content? content)
    {
        base.Fill(content);
        if (ExchangeContent is { } exchange)
        {
            _requestingSkinIterator.CreateCells(_requestingCellPrefab, _requestingCellParent, exchange.RequestingItems);
        }
    }
}

/// <summary>A list of exchanges.</summary>
public sealed class ExchangeTradePanel(TradeList list, TradePopup popup) : PurchasedTradePanel(list, popup);

/// <summary>Switches the editor between asking for skins, the first option, and asking for a price.</summary>
public sealed class RequestingItemDropDown(
    Dropdown _dropdown, Node _itemsGrid, Node _currencyPanel, RequestingItemPanel _requestingItemPanel) : Component
{
    protected override void OnEnable() => Listen(_dropdown.Changed, OnValueChange);

    private void OnValueChange(int option)
    {
        _itemsGrid.SetActive(option == 0);
        _currencyPanel.SetActive(option == 1);
        _requestingItemPanel.ResetPanel();
    }
}
