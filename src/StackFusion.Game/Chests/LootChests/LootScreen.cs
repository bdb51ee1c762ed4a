using StackFusion.Game.Backend.Client;
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>The loot window. Each opening has one of its own, which lasts until it is claimed.</summary>
public static class LootScreen
{
    /// <summary>Opens the window on a server function's answer; a malformed one gives a message and false.</summary>
    public static bool TryOpen(Node parent, FunctionResult answer, string chestId)
    {
        if (answer.Read<Loot>() is not { } loot)
        {
            ChestMessages.Show(ChestMessages.Malformed);
            return false;
        }

        Open(parent, loot, chestId);
        return true;
    }

    /// <summary>Places a new window under a parent, and starts its reveal.</summary>
    /// <param name="chestId">The chest's catalog item id.</param>
    public static ChestOpeningWindow Open(Node parent, Loot loot, string chestId)
    {
        var (coins, skin, chestPoint, claim) = (Ui.Title(), new SkinCard(), Ui.Stack(), ShowArt.ClaimButton());
        var money = ShowArt.CoinCard(coins);
        var flight = money.FliesIn(ShowArt.MouthFromLeft, 0.55f, celebrates: false);
        var spawner = new ChestSpawner(chestPoint);

        var window = ShowArt.Stage("Loot_Title", ShowArt.Pair(money, skin.Card), chestPoint, claim);
        var opening = new ChestOpeningWindow(window.Title, skin, flight, coins, spawner, claim);
        parent.Add(window.With(opening, spawner, new ClaimButton(claim, window), new PauseWhileOpen())).Show();
        opening.Open(loot, chestId);
        return opening;
    }
}

/// <summary>Closes a window for good.</summary>
public sealed class ClaimButton(Button _button, Node _container) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, _container.Destroy);
}
