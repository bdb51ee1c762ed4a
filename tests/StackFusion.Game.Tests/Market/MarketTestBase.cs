using StackFusion.Engine.Tree;
using StackFusion.Game.Market.Showcases;

namespace StackFusion.Game.Tests.Market;

/// <summary>A player's game, and a stranger who sells in the same world.</summary>
public abstract class MarketTestBase : IDisposable
{
    protected MarketTestBase() => Stranger = new Seller(Game.World.Server);

    protected TestGame Game { get; } = new();

    protected Seller Stranger { get; }

    /// <summary>The grid, as each tile's name and count.</summary>
    protected IEnumerable<string> Showcases => Game.All<ShowcaseCell>().Select(cell => Read(cell.Node));

    /// <summary>The texts of each shown row of trades.</summary>
    protected List<string> Rows => [.. Game.Shown<Node>().Where(node => node.Name == "Trade").Select(Read)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private static string Read(Node node) => string.Join(' ', TestGame.TextsIn(node));
}
