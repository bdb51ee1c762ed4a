using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Crypto.Pages;

/// <summary>Shows how many withdrawal keys the player has.</summary>
public sealed class WKPanel(PlayfabData _hub, Label _countText) : Component
{
    protected override void OnEnable()
    {
        Listen(_hub.OnCurrencyChanged, Redraw);
        Redraw();
    }

    private void Redraw() => _countText.Text = $"{_hub.WK}";
}
