using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Records;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Market.Showcases;

/// <summary>A catalog skin, and the sales that offer it first.</summary>
public sealed class Showcase(Skin skin, IEnumerable<PurchasedTradeContent> trades) : Content("")
{
    public Skin Skin { get; } = skin;

    public IReadOnlyList<PurchasedTradeContent> Trades { get; } = [.. trades];

    public int Amount => Trades.Count;
}
