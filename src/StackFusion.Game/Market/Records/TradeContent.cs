using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Records;

/// <summary>A stored trade, with the status that the backend reported for it.</summary>
public abstract class TradeContent(TradeRecord record, string playerId, TradeInfo _tradeInfo) : Content("")
{
    public string TradeId { get; } = record.TradeId;

    public IReadOnlyList<Skin> OfferingItems { get; } = ItemRecords.ToSkins(record.OfferingItems);

    /// <summary>The seller.</summary>
    public string PlayerId { get; } = playerId;

    public bool IsOwn => PlayerId == PlayfabAuthClient.PlayFabId;

    public TradeStatus Status => _tradeInfo.Status;

    /// <summary>When the trade was finished, or else opened.</summary>
    public DateTimeOffset? Time => Status switch
    {
        TradeStatus.Filled => _tradeInfo.FilledAt,
        TradeStatus.Cancelled => _tradeInfo.CancelledAt,
        _ => _tradeInfo.OpenedAt,
    };
}

/// <summary>A sale: skins for a price.</summary>
public sealed class PurchasedTradeContent(
    TradeRecord record, CurrencyRecord price, string playerId, TradeInfo tradeInfo)
    : TradeContent(record, playerId, tradeInfo)
{
    /// <summary>The price. Its id is the currency's code.</summary>
    public CurrencyBundle CurrencyBundle { get; } = price.ToBundle();
}
