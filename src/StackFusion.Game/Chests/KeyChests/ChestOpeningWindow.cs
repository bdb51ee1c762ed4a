/*
 * Plays the key chest's show in one window that is used again for each opening. Display clears the
 * last show, places the new chest and starts Reveal, which opens the chest, lets the card fly and
 * at last offers the claim button.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>The show of a chest opened with a key: the lid opens, and the card of the skin flies out.</summary>
public sealed class ChestOpeningWindow(
    Label _title, Func<SkinCard> _skinCardPrefab, Widget _targetMove, ChestSpawner _chestSpawner, Node _claimBtn)
    : Component
{
    private const float LeadInSeconds = 0.5f;
    private const float ClaimDelaySeconds = 2;

    private SkinCard? _currentCard;

    public void Display(Chest chest, Skin skin)
    {
        Disable();
        _claimBtn.Hide();
        _title.Localize($"NCS_{chest.Name}");
        Node.Show();
        _chestSpawner.CreateChest(chest.Id);
        StartRoutine(Reveal(skin));
    }

    public void Disable()
    {
        // By now the card may have moved from the chest point to the target, so it is destroyed
        // through this reference.
        _currentCard?.Node.Destroy();
        _currentCard = null;
        _chestSpawner.DestroyChest();
        Node.Hide();
    }

    private IEnumerator<Wait> Reveal(Skin skin)
    {
        yield return Wait.RealSeconds(LeadInSeconds);
        yield return Wait.For(_chestSpawner.Open());

        _currentCard = _skinCardPrefab();
        // Comes before Move, which measures the flight from the card's parent.
        _chestSpawner.ChestPoint.Add(_currentCard.Node);
        _currentCard.Fill(skin);
        _currentCard.Move(_targetMove);
        AlarmManager.Instance?.ChangeAvailableSkin(skin.Id, true);

        yield return Wait.RealSeconds(ClaimDelaySeconds);
        _claimBtn.Show();
    }
}
