using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Cubes;

namespace StackFusion.Game.Tests.Gameplay;

/// <summary>The base of tests that begin with a new player, an empty table and a 2 at the shooter.</summary>
public abstract class AtTheTable : IDisposable
{
    protected AtTheTable()
    {
        Game.WaitForCube();
        Game.SweepTable();
    }

    protected TestGame Game { get; } = TestGame.Launched();

    protected IEnumerable<IndexType> Values => Game.Cubes.Select(cube => cube.IndexType).Order();

    protected int WaitingCubes => Game.Session.cubes.Count(cube => cube.Spawned);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Becomes a VIP and opens the auto-player's panel, under which it does not play yet.</summary>
    protected BotManager OpenBot()
    {
        Game.Grant("VIP");
        Game.Click("Bot_Open");
        return Assert.IsType<BotManager>(BotManager.Instance);
    }
}
