/*
 * Holds at most one chest for the key show: CreateChest places it, Open triggers its lid and
 * waits, DestroyChest removes it. An id that stands for no chest type leaves nothing to open, and
 * Open then ends at once.
 */
using StackFusion.Game.Chests.Shows;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>Makes the chest of one opening show, and opens it.</summary>
public sealed class ChestSpawner(Widget chestPoint)
{
    private ChestModel? _currentChest;

    public Widget ChestPoint { get; } = chestPoint;

    public void CreateChest(string chestId)
    {
        if (ChestModel.TypeOf(chestId) is { } type)
        {
            _currentChest = ChestPoint.Add(new ChestModel(type, opensByItself: false));
        }
    }

    public IEnumerator<Wait> Open()
    {
        if (_currentChest?.Animator is { } animator)
        {
            animator.SetTrigger(ChestModel.OpenTrigger);
            yield return Wait.Until(() => animator.NormalizedTime >= 1);
        }
    }

    public void DestroyChest()
    {
        _currentChest?.Destroy();
        _currentChest = null;
    }
}
