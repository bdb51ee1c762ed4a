using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Gameplay.Boosters;

/// <summary>Counts and shows the boosters at hand: the balance, less those used since it was read.</summary>
public sealed class BoosterStock(PlayfabData _playfabData, string _currencyCode, Label _label) : Component
{
    private int _unanswered;
    private int _spentSinceRefresh;

    public int Count => _playfabData.GetCurrency(_currencyCode) - _unanswered - _spentSinceRefresh;

    /// <summary>One is used, and the backend is about to be told.</summary>
    public void Take()
    {
        _unanswered++;
        Redraw();
    }

    /// <summary>The call for one that was taken has ended.</summary>
    public void Settle(bool spent)
    {
        _unanswered--;
        _spentSinceRefresh += spent ? 1 : 0;
        Redraw();
    }

    protected override void OnEnable()
    {
        Listen(_playfabData.OnCurrencyChanged, () =>
        {
            _spentSinceRefresh = 0;
            Redraw();
        });
        Redraw();
    }

    private void Redraw() => _label.Text = Count > 0 ? $"{Count}" : "+";
}
