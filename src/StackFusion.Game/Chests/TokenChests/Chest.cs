using StackFusion.Game.Backend.Client;
using StackFusion.Game.Chests.Cards;
using StackFusion.Game.Shell.Analytics;
using ChestType = StackFusion.Game.Backend.Items.ChestType;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>Reveals the prize of a token chest whenever the chest is shown: the coins, then the card part.</summary>
public sealed class Chest(
    ChestType _chestType, BackendClient _backend, ChestOpener _opener, CardSystemController _cards, TokenShow _show)
    : Component
{
    private bool _opened;

    /// <summary>The chest was not bought, so it has yet to ask the backend for its prize.</summary>
    public bool Free { get; set; }

    protected override void OnEnable()
    {
        _show.Reset(_chestType);
        if (!Free)
        {
            StartRoutine(Reveal());
        }
        else if (!_opened)
        {
            Request();
        }
    }

    // Or a chest bought after a failed request would ask for its prize a second time.
    protected override void OnDisable() => Free = false;

    private void Request()
    {
        if (!Enum.IsDefined(_chestType))
        {
            throw new InvalidOperationException("ChestType not declare!");
        }

        _opened = true;
        _backend.ExecuteCloudScript("GetWoodChest", OnAnswer, OnError, new { name = $"{_chestType}Chest" }, true);
    }

    private void OnAnswer(FunctionResult result)
    {
        if (!Free)
        {
            Analytic.Send($"ChestOpened: {_chestType}");
        }

        (Free, _opened) = (false, false);
        _opener.TakePrize(result);
        StartRoutine(Reveal());
    }

    private void OnError(BackendError error)
    {
        ChestMessages.Report(error);
        _opened = false;
        _show.buttonClaim.Interactable = true;
    }

    // In real time: a late answer can open the chest over the merge-reward window, under which game time stands.
    private IEnumerator<Wait> Reveal()
    {
        if (_opener.Prize is { } prize)
        {
            yield return Wait.RealSeconds(0.3);
            _show.ShowCoins();
            yield return Wait.RealSeconds(0.4);
            _show.ShowPart(prize);
            yield return Wait.RealSeconds(0.1);
        }

        _show.buttonClaim.Interactable = true;
        _cards.GetInventory();
    }
}
