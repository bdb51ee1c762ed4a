using StackFusion.Game.Market.Records;

namespace StackFusion.Game.Market.Lists;

/// <summary>Hands out a list of trades page by page: ten at first, then five at a time.</summary>
public sealed class TradeLoader(IEnumerable<TradeContent> tradeContents)
{
    private const int Step = 5;

    private int _initialIndex;
    private int _finalIndex = 10;

    public IReadOnlyList<TradeContent> TradeContents { get; } = [.. tradeContents];

    public IReadOnlyList<TradeContent> GetTrades()
    {
        var page = TradeContents.Take(_initialIndex.._finalIndex).ToList();
        (_initialIndex, _finalIndex) = (_finalIndex, _finalIndex + Step);
        return page;
    }
}
