namespace StackFusion.Protocol.Trading;

/// <summary>How far a trade has come.</summary>
public enum TradeStatus
{
    Invalid,
    Opening,
    Open,
    Accepting,
    Accepted,
    Filled,
    Cancelled,
}

/// <summary>A trade's status, and when it got there.</summary>
public sealed record TradeInfo(
    string TradeId,
    TradeStatus Status,
    DateTimeOffset? OpenedAt = null,
    DateTimeOffset? CancelledAt = null,
    DateTimeOffset? FilledAt = null);
