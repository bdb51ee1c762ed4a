/*
 * Makes a hidden model of each chest type in advance and shows the one that an id stands for.
 * ChestOpeningWindow then waits on CurrentSpawnedChest, whose opening runs by itself. An unknown
 * id leaves that property null in a new window, and the reveal goes on without a chest.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Chests.Shows;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>Shows the one of a window's three chests that is being opened.</summary>
public sealed class ChestSpawner(Node chestPoint) : Component
{
    private readonly Dictionary<ChestType, ChestModel> _chests = Enum.GetValues<ChestType>()
        .ToDictionary(type => type, type => chestPoint.Add(new ChestModel(type, opensByItself: true).Hidden()));

    public ChestModel? CurrentSpawnedChest { get; private set; }

    public void CreateChest(string chestId)
    {
        if (ChestModel.TypeOf(chestId) is { } type)
        {
            Activate(_chests[type]);
        }
    }

    protected override void OnDisable() => CurrentSpawnedChest?.Hide();

    private void Activate(ChestModel chest)
    {
        CurrentSpawnedChest = chest;
        chest.Show();
    }
}
