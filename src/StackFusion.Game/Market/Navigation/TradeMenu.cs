/*
 * Slides the side menu between hidden (0) and fully shown (1), with one value for both the
 * background's alpha and the panel's offset. Place records that value in _shown, so a slide that
 * is interrupted turns back from where it stands.
 */
namespace StackFusion.Game.Market.Navigation;

/// <summary>The market's side menu, which slides in from the left over a dimmed background.</summary>
public sealed class TradeMenu(Widget _background, Widget _menuPanel) : Component
{
    public const float PanelWidth = 400;

    private const float AnimateDuration = 0.5f;

    private Tween? _slide;
    private float _shown;

    public void Show()
    {
        Node.Show();
        SlideTo(1);
    }

    public void Hide() => SlideTo(0).Then(Node.Hide);

    private Tween SlideTo(float shown)
    {
        _slide?.Stop();
        Place(_shown);
        return _slide = Node.Tween(_shown, shown, AnimateDuration, Place).InRealTime();
    }

    private void Place(float shown)
    {
        _background.Alpha = _shown = shown;
        // At 0 the panel lies 400 to the left, at 0.5 it is 200 short, and at 1 it is in place.
        _menuPanel.Offset = new Vector2((shown - 1) * PanelWidth, 0);
    }
}
