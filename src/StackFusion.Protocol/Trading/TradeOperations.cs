namespace StackFusion.Protocol.Trading;

/// <summary>Has the backend hold some of the player's skins. A record with a price then puts them on sale.</summary>
public sealed record OpenTradeRequest(
    IReadOnlyList<string> OfferedInventoryInstanceIds,
    IReadOnlyList<string>? RequestedCatalogItemIds = null) : IRequest<TradeResult>
{
    public const int MostSkins = 3;

    public static string Path => "/client/OpenTrade";
}

/// <summary>Buys another player's sale, at the price that the backend has stored.</summary>
public sealed record AcceptTradeRequest(
    string OfferingPlayerId,
    string TradeId,
    IReadOnlyList<string>? AcceptedInventoryInstanceIds = null) : IRequest<TradeResult>
{
    public static string Path => "/client/AcceptTrade";
}

/// <summary>Takes back one of the player's own open trades.</summary>
public sealed record CancelTradeRequest(string TradeId) : IRequest<TradeResult>
{
    public static string Path => "/client/CancelTrade";
}

/// <summary>Asks how any player's trade stands.</summary>
public sealed record GetTradeStatusRequest(string OfferingPlayerId, string TradeId) : IRequest<TradeResult>
{
    public static string Path => "/client/GetTradeStatus";
}

/// <summary>Asks for the player's open and recently finished trades.</summary>
public sealed record GetPlayerTradesRequest : IRequest<GetPlayerTradesResult>
{
    public static string Path => "/client/GetPlayerTrades";
}

/// <summary>A trade as it stands after the call.</summary>
public sealed record TradeResult(TradeInfo Trade);

/// <summary>The trades that the player offered, and those that the player bought.</summary>
public sealed record GetPlayerTradesResult(
    IReadOnlyList<TradeInfo> OpenedTrades, IReadOnlyList<TradeInfo> AcceptedTrades);
