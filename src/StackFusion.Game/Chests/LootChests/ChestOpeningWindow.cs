using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>Reveals a <see cref="Loot"/> in real time: the chest, then the coins, then the skin.</summary>
public sealed class ChestOpeningWindow(
    Label _title,
    SkinCard _skinCard,
    Animator _moneyCard,
    Label _quantityCoins,
    ChestSpawner _chestSpawner,
    Button claim) : Component
{
    private const float LeadInSeconds = 0.15f;
    private const float RestSeconds = 0.2f;

    public Button Claim { get; } = claim;

    public void Open(Loot loot, string chestId) => StartRoutine(OpenChestAnimation(loot, chestId));

    public IEnumerator<Wait> OpenChestAnimation(Loot loot, string chestId)
    {
        // A skin's picture is named after its id. The dot is set first, since the player may claim at any moment.
        var picture = Sprites.Load(loot.Skin.ImagePath);
        if (picture is not null)
        {
            AlarmManager.Instance?.ChangeAvailableSkin(picture.Name, true);
        }

        yield return Wait.RealSeconds(LeadInSeconds);

        _chestSpawner.CreateChest(chestId);
        if (_chestSpawner.CurrentSpawnedChest is { } chest)
        {
            _title.Localize($"NCS_{chest.Name}");
            yield return Wait.For(ActiveAnimation(chest.Animator));
        }

        _quantityCoins.Text = $"+ {loot.Coins} C";
        yield return Wait.For(ActiveAnimation(_moneyCard));

        _skinCard.Fill(picture, loot.Skin.RarityStars);
        yield return Wait.For(ActiveAnimation(_skinCard.Animator));
    }

    private static IEnumerator<Wait> ActiveAnimation(Animator animator)
    {
        animator.Node.Show();
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
        yield return Wait.RealSeconds(RestSeconds);
    }
}
