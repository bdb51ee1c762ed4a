using StackFusion.Protocol.Trading;

namespace StackFusion.Server.Market;

/// <summary>One row of the trades table. It has no currency, price or record until it is put on sale.</summary>
internal sealed record Trade(
    string Id,
    string SellerId,
    DateTimeOffset OpenedAt,
    string? BuyerId = null,
    DateTimeOffset? ClosedAt = null,
    string? Currency = null,
    int Price = 0,
    int Proceeds = 0,
    string? Record = null)
{
    private static readonly TimeSpan TimeToList = TimeSpan.FromMinutes(5);

    public bool IsOpen => ClosedAt is null;

    public TradeInfo Info =>
        IsOpen ? new(Id, TradeStatus.Open, OpenedAt)
        : BuyerId is null ? new(Id, TradeStatus.Cancelled, OpenedAt, CancelledAt: ClosedAt)
        : new(Id, TradeStatus.Filled, OpenedAt, FilledAt: ClosedAt);

    /// <summary>The seller's game never sent the record, so nobody can see the trade or take it back.</summary>
    public bool IsStranded(DateTimeOffset now) => IsOpen && Record is null && now - OpenedAt >= TimeToList;
}
